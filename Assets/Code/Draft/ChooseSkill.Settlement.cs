using static Tenfold.Level_Selection;
using static Tenfold.TechnologyData;

namespace Tenfold;

// How a battle ends, and what it pays. A main stage's gold is only shown here; PauseGame pays it on the way out.
public sealed partial class ChooseSkill
{
    /// <summary>By difficulty, the upper bound excluded: what a won gold or soul-crystal dungeon pays.</summary>
    private static readonly (int Min, int Max)[] DungeonRewardTable =
        [(20, 41), (40, 61), (70, 91), (110, 151), (160, 211), (220, 281), (290, 361), (370, 451), (460, 551), (560, 661)];

    /// <summary>An end screen is up. From then on nothing but its own button acts.</summary>
    public bool IsSettled { get; private set; }

    public required SettlementPanel SettlementPanel { get; init; }

    /// <summary>The dialog that asks before giving up.</summary>
    public required Node fhzyui { get; init; }

    /// <summary>The defeat.</summary>
    public void sb()
    {
        if (IsSettled)
            return;
        Settle();
        DefeatScreen screen = SettlementPanel.Defeat;
        screen.Reached.Text = "达成等级: " + Numbers.Whole(Level - 1);
        screen.Gold.Text = Numbers.Whole(Select_Mode == GameMode.MainStages ? Stage.WaveGoldRate * (Level - 1) : 0);
        screen.Node.Active = true;
        DropBattleItems();
    }

    /// <summary>Asks whether to give up.</summary>
    public void xsfh() => fhzyui.Active = !IsSettled;

    /// <summary>Does not give up after all.</summary>
    public void qxfh() => fhzyui.Active = false;

    /// <summary>Gives up.</summary>
    public void qrfh()
    {
        isCS = true;
        sb();
        qxfh();
    }

    /// <summary>Closes the popup of the endless mode's wave reward.</summary>
    public void EndlessRewardClose()
    {
        if (!IsSettled)
            SettlementPanel.WaveReward.Node.Active = pozbxs.Node.Active = false;
    }

    /// <summary>The battle scene has no save manager, so what it has paid is saved here.</summary>
    protected override void OnQuit()
    {
        if (IsSettled)
            Pause.Return_Home();
        mysql_Database.ForceSave();
    }

    private static bool Passes(float percent) => percent * 10 > Dice.Roll(0, 1000);

    private static int DrawDungeonReward() =>
        Chosen >= 0 && Chosen < DungeonRewardTable.Length ? Dice.Roll(DungeonRewardTable[Chosen].Min, DungeonRewardTable[Chosen].Max) : 0;

    private void Settle()
    {
        EndlessRewardClose();
        IsSettled = true;
        Clock.Scale = 0;
        Node.Active = hsbj.Active = false;
        pozbxs.Node.Active = true;
    }

    private void Win()
    {
        Settle();
        Pause.LastWaveWon = true;
        int soul = 0, gold = 0;
        switch (Select_Mode)
        {
            case GameMode.MainStages:
                (soul, gold) = (Number_levels - Number_levels % 5 + 5, Stage.WaveGoldRate * Level);
                bool doubled = Passes(foundation.dblSol + optimization.dblSol + proficient.dblSol + transcend.dblSol);
                Currency.Soul.Earn(doubled ? 2 * soul : soul);
                if (Unlock_Level < Number_levelsmax && Unlock_Level == Number_levels)
                    Unlock_Level++;
                break;
            case GameMode.GoldDungeon:
                Currency.Gold.Earn(gold = DrawDungeonReward());
                break;
            case GameMode.SoulDungeon:
                Currency.Soul.Earn(soul = DrawDungeonReward());
                break;
        }
        SettlementPanel.Victory.Show(soul, gold);
        DropBattleItems();
    }

    private void PayWaveReward()
    {
        pozbxs.Node.Active = true;
        int gold = Dice.Roll(1, 1001), soul = Dice.Roll(0, 2);
        Currency.Gold.Earn(gold);
        Currency.Soul.Earn(soul);
        Hero.gs();
        SettlementPanel.WaveReward.Show(soul, gold);
        if (Level % 50 == 0)
        {
            pozbxs.Clear();
            fbdl(1, 1, Dice.Roll(0, 10) * 10 + 1);
        }
    }
}
