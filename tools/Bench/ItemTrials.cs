using System.Buffers;
using System.Text;
using System.Text.Json.Nodes;

namespace Tenfold.Bench;

/// <summary>A hoard of items.</summary>
internal static class ItemTrials
{
    /// <summary>
    /// Rounds of saves of 1,000 items and of 10,000, each size in a game of its own, the two sizes in turn and their order
    /// swapped each round, so that both meet much the same load of the machine. The scaling is the median of the rounds' own.
    /// </summary>
    public static double[] Save()
    {
        // Otherwise the smaller save alone would run partly on unoptimised code, and flatter the scaling.
        _ = SavesOf(5000, 300);
        List<double> thousands = [], tenThousands = [], ratios = [];
        for (int round = 0; round < 15; round++)
        {
            bool smallFirst = round % 2 == 0;
            List<double> first = SavesOf(smallFirst ? 1000 : 10_000, 30), second = SavesOf(smallFirst ? 10_000 : 1000, 30);
            (List<double> thousand, List<double> tenThousand) = smallFirst ? (first, second) : (second, first);
            thousands.AddRange(thousand);
            tenThousands.AddRange(tenThousand);
            ratios.Add(tenThousand.Median() / thousand.Median());
        }
        Measure.Note($"save: 10,000 items in {tenThousands.Median():0.0} ms; the rounds' scaling from {ratios.Min():0.0} to {ratios.Max():0.0}");
        return [thousands.Median(), ratios.Median()];
    }

    public static double[] Grid() =>
    [
        TapInNewHub("grid", game =>
        {
            Fixtures.AddItems(5000);
            return "TabEquipment";
        }),
    ];

    public static double[] Boxes() =>
    [
        TapInNewHub("boxes", game =>
        {
            WarehouseCategorySwitch.EquipmentBlindBox = 999;
            game.Tap("TabHero");
            game.Tap("全部使用");
            return "装备盲盒";
        }),
    ];

    /// <summary>The median load of a save whose list of items holds 100,000 entries that are no items, with no copy to fall back on.</summary>
    public static double[] Load()
    {
        var store = new MemoryStore();
        var game = new GameDriver(new() { Files = store });
        const int Gold = 777;
        Moneydata.Gold_coin = Gold;
        mysql_Database.ForceSave();
        // The load keeps the original aside under a dated name, and leaves the file as it is for the next.
        JsonObject save = JsonNode.Parse(store.Read(mysql_Database.FileName))!.AsObject();
        save["equipments"] = new JsonArray([.. Enumerable.Range(0, 100_000).Select(_ => JsonValue.Create("x"))]);
        store.Write(mysql_Database.FileName, Encoding.UTF8.GetBytes(save.ToJsonString()));
        World.Current.Preferences.Set(mysql_Database.LOCAL_DATA_KEY + mysql_Database.id, "");
        mysql_Database loader = game.The<mysql_Database>();
        double load = Measure.Repeat(20, () => Measure.Milliseconds(loader.LoadFromLocal)).Median();
        // A load that gave up on the text would start a fresh game, and be quick for that.
        return Moneydata.Gold_coin == Gold ? [load] : throw new InvalidOperationException("The save was not loaded.");
    }

    /// <summary>
    /// The median load of a save one of whose items has 100,000 affix texts that hold no Unicode ÷ that of the same save with
    /// as many that do. Half of the bad texts are the bytes FF FE, the other half a lone surrogate escaped; the good ones are
    /// the same two characters in UTF-8, and an escaped Chinese character.
    /// </summary>
    public static double[] Texts()
    {
        var store = new MemoryStore();
        var game = new GameDriver(new() { Files = store });
        Fixtures.AddItems(1);
        mysql_Database.ForceSave();
        JsonObject save = JsonNode.Parse(store.Read(mysql_Database.FileName))!.AsObject();
        // With no affix in use every text stays as it is read, and shows what the load made of it.
        save["equipments"]![0]!["maxAffix"] = 0;
        save["equipments"]![0]!["names"] = "@names";
        string[] around = save.ToJsonString().Split("\"@names\"");
        World.Current.Preferences.Set(mysql_Database.LOCAL_DATA_KEY + mysql_Database.id, "");
        mysql_Database loader = game.The<mysql_Database>();

        double LoadOf(ReadOnlySpan<byte> even, ReadOnlySpan<byte> odd, string?[] expected)
        {
            store.Write(mysql_Database.FileName, WithTexts(around, even, odd));
            double load = Measure.Repeat(11, () => Measure.Milliseconds(loader.LoadFromLocal)).Median();
            // A load that gave up on the text would start a fresh game with no item, and be quick for that.
            string?[] read = Equipment.Instance is [{ } item] ? item.词条name : [];
            return read.SequenceEqual(expected) ? load : throw new InvalidOperationException($"The texts read as [{string.Join(", ", read)}].");
        }

        double good = LoadOf("ÿþ"u8, "\\u4E2D"u8, ["ÿþ", "中", "ÿþ", "中", "ÿþ", "中"]);
        double bad = LoadOf([0xFF, 0xFE], "\\uD800"u8, [null, null, null, null, null, null]);
        Measure.Note($"texts: 100,000 good ones in {good:0} ms, as many bad ones in {bad:0} ms");
        return [bad / good];
    }

    /// <summary>The save with an array of 100,000 texts in place of the marker, alternately of the two contents.</summary>
    private static byte[] WithTexts(string[] around, ReadOnlySpan<byte> even, ReadOnlySpan<byte> odd)
    {
        var text = new ArrayBufferWriter<byte>();
        text.Write(Encoding.UTF8.GetBytes(around[0]));
        for (int i = 0; i < 100_000; i++)
        {
            text.Write(i == 0 ? "[\""u8 : ",\""u8);
            text.Write(i % 2 == 0 ? even : odd);
            text.Write("\""u8);
        }
        text.Write("]"u8);
        text.Write(Encoding.UTF8.GetBytes(around[1]));
        return text.WrittenSpan.ToArray();
    }

    /// <summary>The times of so many saves, one after another, in a new game with so many items.</summary>
    private static List<double> SavesOf(int items, int times)
    {
        var game = new GameDriver(new() { Files = new CopyingStore() });
        game.Tap("同意");
        Fixtures.AddItems(items);
        return Measure.Repeat(times, () => Measure.Milliseconds(mysql_Database.ForceSave));
    }

    /// <summary>The median time from a tap to its picture in the window.</summary>
    /// <param name="prepare">Gives the name of what is to be tapped.</param>
    private static double TapInNewHub(string trial, Func<GameDriver, string> prepare)
    {
        List<double> times = Measure.Repeat(5, () =>
        {
            var game = new GameDriver();
            using var window = new BenchWindow(game);
            Node target = game.Find(prepare(game));
            window.Frame();
            return Measure.Milliseconds(() =>
            {
                game.Tap(target);
                window.Frame();
            });
        });
        Measure.Note($"{trial}: {times[0]:0} ms the first time in a process");
        return times.Median();
    }

    /// <summary>Takes a copy of what is written, as the system does before a flush, and keeps no file.</summary>
    private sealed class CopyingStore : IFileStore
    {
        private readonly ArrayBufferWriter<byte> copy = new();

        public byte[]? Read(string name) => null;

        public void Write(string name, ReadOnlySpan<byte> bytes)
        {
            copy.ResetWrittenCount();
            copy.Write(bytes);
        }

        public void Rename(string name, string newName)
        {
        }
    }
}
