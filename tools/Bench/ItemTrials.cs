using System.Buffers;
using System.Text;
using System.Text.Json.Nodes;

namespace Tenfold.Bench;

/// <summary>A hoard of items.</summary>
internal static class ItemTrials
{
    public static double[] Save()
    {
        // Otherwise the smaller save alone would run partly on unoptimised code, and flatter the scaling.
        _ = SaveOf(5000);
        double thousand = SaveOf(1000), tenThousand = SaveOf(10_000);
        Measure.Note($"save: 10,000 items in {tenThousand:0.0} ms");
        return [thousand, tenThousand / thousand];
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
        var store = new OneSaveStore();
        var game = new GameDriver(new() { Files = store });
        game.Tap("同意");
        const int Gold = 777;
        Moneydata.Gold_coin = Gold;
        mysql_Database.ForceSave();
        JsonObject save = JsonNode.Parse(store.Save)!.AsObject();
        save["equipments"] = new JsonArray([.. Enumerable.Range(0, 100_000).Select(_ => JsonValue.Create("x"))]);
        store.Save = Encoding.UTF8.GetBytes(save.ToJsonString());
        store.IsFrozen = true;
        World.Current.Preferences.Set(mysql_Database.LOCAL_DATA_KEY + mysql_Database.id, "");
        mysql_Database loader = game.The<mysql_Database>();
        double load = Measure.Repeat(20, () => Measure.Milliseconds(loader.LoadFromLocal)).Median();
        // A load that gave up on the text would start a fresh game, and be quick for that.
        return Moneydata.Gold_coin == Gold ? [load] : throw new InvalidOperationException("The save was not loaded.");
    }

    private static double SaveOf(int items)
    {
        var game = new GameDriver(new() { Files = new CopyingStore() });
        game.Tap("同意");
        Fixtures.AddItems(items);
        return Measure.Repeat(300, () => Measure.Milliseconds(mysql_Database.ForceSave)).Median();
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

    /// <summary>Holds the save file alone, which can be frozen so that every load reads the same text.</summary>
    private sealed class OneSaveStore : IFileStore
    {
        private readonly Dictionary<string, byte[]> written = [];

        public byte[] Save
        {
            get => written[mysql_Database.FileName];
            set => written[mysql_Database.FileName] = value;
        }

        public bool IsFrozen { get; set; }

        public byte[]? Read(string name) => name == mysql_Database.FileName ? written.GetValueOrDefault(name) : null;

        public void Write(string name, ReadOnlySpan<byte> bytes)
        {
            if (!IsFrozen)
                written[name] = bytes.ToArray();
        }

        public void Rename(string name, string newName)
        {
            if (!IsFrozen && written.Remove(name, out byte[]? bytes))
                written[newName] = bytes;
        }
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
