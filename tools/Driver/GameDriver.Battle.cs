namespace Tenfold.Driver;

// A battle, played by taps.
public sealed partial class GameDriver
{
    /// <summary>The draft of the running battle.</summary>
    public ChooseSkill Draft => World.Tagged(Tags.SkillPanel).Get<ChooseSkill>();

    /// <summary>From the hub: starts the chosen stage, of another mode if one is given, and stops at the first offer.</summary>
    public void StartBattle(GameMode? mode = null)
    {
        Tap("TabAdventure");
        if (mode is { } chosen)
        {
            Tap("模式");
            Tap(Level_Selection.ModeNames[(int)chosen]);
        }
        Tap("开始战斗");
        Settle();
    }

    /// <summary>Closes a wave reward and confirms an artifact and a stat offer, those that are up, to reach the skill offer.</summary>
    public void AnswerPopups()
    {
        ChooseSkill draft = Draft;
        if (draft.SettlementPanel.WaveReward.Node.IsShown)
            Tap("收下");
        while (draft.squi.Node.IsShown || draft.xzsx.Node.IsShown)
            Tap("确定");
    }

    /// <summary>Answers whatever is up and picks skills until the fight runs or an end screen shows.</summary>
    /// <param name="choose">Gives the card to take from those on offer; without it the selected one is taken.</param>
    public void Pick(Func<IReadOnlyList<SkillAttributes>, int>? choose = null)
    {
        ChooseSkill draft = Draft;
        do
        {
            AnswerPopups();
            if (choose is not null)
                Tap($"SkillOffer{choose([.. draft.SkillCards.Select(card => card.Record)])}");
            Tap("确定");
        }
        while (draft.Node.IsShown);
    }

    /// <summary>Lets the fight run until the next offer or an end screen; false if it still runs after so many game seconds.</summary>
    public bool Fight(double withinSeconds = 600)
    {
        for (float start = Clock.Time; !ChooseSkill.isCS; Frame(0.1))
        {
            if (Clock.Scale == 0)
                throw new InvalidOperationException("The fight is paused.");
            if (Clock.Time - start > withinSeconds)
                return false;
        }
        return true;
    }

    /// <summary>Picks and fights until an end screen shows, giving up at a wave that does not end or once so many are won.</summary>
    public void PlayToTheEnd(int mostWaves = int.MaxValue, Func<IReadOnlyList<SkillAttributes>, int>? choose = null)
    {
        ChooseSkill draft = Draft;
        while (!draft.IsSettled && ChooseSkill.Level <= mostWaves)
        {
            Pick(choose);
            if (!Fight())
                break;
        }
        if (!draft.IsSettled)
            GiveUp();
    }

    /// <summary>From a fight or an offer to the defeat screen.</summary>
    public void GiveUp()
    {
        if (CanTap("收下"))
            Tap("收下");
        Tap("暂停");
        Tap("GiveUp");
        Tap("确认放弃");
    }

    /// <summary>From an end screen to the hub.</summary>
    public void GoHome()
    {
        Tap("返回大厅");
        Settle();
    }
}
