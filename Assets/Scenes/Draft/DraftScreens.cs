/*
 * Supplies the battle scene with the offers, the held lists, the give-up dialog and the end
 * screens. It works in two stages: the constructor makes four nodes that the scene can place at
 * once, and Wire fills and connects them when the pause controls exist. This breaks a circle,
 * since the controls need the nodes and the draft needs the controls. Wire creates the one
 * ChooseSkill that the offers, the menu and the end screens report to. It adds nodes and handlers
 * as it goes, so it is to be called once.
 */
using static Tenfold.Scenes.Theme;
using static Tenfold.Scenes.Ui;

namespace Tenfold.Scenes;

/// <summary>The draft's share of the battle scene: four nodes for the scene to place, and then their wiring.</summary>
internal sealed class DraftScreens
{
    /// <summary>
    /// The list starts at OfferPanel.Bottom, so it ends at 1100 + 796 = 1896, level with the foot
    /// of the skill strip.
    /// </summary>
    private const float ListHeight = 796;

    private readonly OfferPanel skills = new("SkillOffer", "选择技能");
    private readonly OfferPanel stats = new("StatOffer", "选择属性");
    private readonly OfferPanel artifacts = new("ArtifactOffer", "选择神器");
    private readonly EndScreens ends = new();

    /// <summary>Lies over the fight and under the pause overlay.</summary>
    public Node Offers { get; } = Group();

    /// <summary>A view of the pause overlay.</summary>
    public HeldList HeldSkills { get; } = HeldListPanel.Build("SkillList", BattleControls.ViewHeight);

    /// <summary>A view of the pause overlay.</summary>
    public HeldList HeldArtifacts { get; } = HeldListPanel.Build("ArtifactList", BattleControls.ViewHeight);

    /// <summary>The give-up dialog and the end screens, which lie over the pause overlay.</summary>
    public Node Dialogs { get; } = Group();

    /// <summary>
    /// Expects the pause and menu that BattleControls.Build returned for this same object; Offers
    /// and the held lists are in the tree by then and are added to in place.
    /// </summary>
    public void Wire(PauseGame pause, PauseMenu menu, Turnonthescreen fade)
    {
        Node giveUp = Dialog("放弃战斗", 860, 500,
            Paragraph("确定要放弃吗？本场战斗将按失败结算。", 36).At(48, 140, 764, 160),
            PlainButton("取消", LargeText).At(48, 336, 366, 112).As(out Button cancel),
            MainButton("确认放弃", LargeText).At(446, 336, 366, 112).As(out Button confirm));
        // The initialiser also builds: the backdrop enters Offers first and so lies beneath the
        // offers, and the cards and stat rows are made here, before WireOffers binds them. Without
        // DeveloperAids whotext is null, and the field and its two buttons are left out.
        var draft = new ChooseSkill
        {
            Pause = pause,
            hsbj = Offers.Add(HandOffBackdrop()),
            SkillCards = skills.AddCards(),
            maskxz = skills.Marks,
            xzsx = stats.AddStatRows(),
            squi = new(artifacts.Node, artifacts.Marks, artifacts.AddCards()),
            Skill_ui = HeldListPanel.Build("OfferList", ListHeight),
            Skill_ui2 = HeldSkills,
            Skill_ui3 = HeldArtifacts,
            whotext = GameSettings.Current.DeveloperAids ? Field("技能编号").Named("SkillId") : null,
            fhzyui = giveUp,
            SettlementPanel = ends.Panel,
            pozbxs = ends.Drops,
        };
        // Needs the finished draft, as it reads its counters, its list, its pause and whotext.
        WireOffers(draft);
        menu.HeldSkills.OnClick(draft.xsjn);
        menu.HeldArtifacts.OnClick(draft.xssq);
        menu.GiveUp.OnClick(draft.xsfh);
        cancel.OnClick(draft.qxfh);
        // Confirming settles the battle as lost and also calls Continue, since the dialog was
        // opened from the paused overlay.
        confirm.OnClick(draft.qrfh).OnClick(pause.Continue);
        ends.Bind(draft, fade);
        // The end screens come second and therefore lie over the give-up dialog.
        Dialogs.With(giveUp.Hidden(), ends.Node);
    }

    /// <summary>Hides the opponent's panel and the arena; the hero's panel stays visible through it.</summary>
    private static Node HandOffBackdrop() =>
        Group(Shape(OfferPanel.Ground).At(0, 0, World.CanvasSize.X, Arena.Top + Arena.Height - OfferPanel.Top))
            .Blocking().At(0, OfferPanel.Top, World.CanvasSize.X, World.CanvasSize.Y - OfferPanel.Top);

    /// <summary>The list under the offers, and the button that swaps it for a look at the hero's attributes.</summary>
    private static Node ListLayer(HeldList list, out SelectedSkillsDisplay display)
    {
        // Both captions use this one spot. The button to put the list aside is added last and
        // covers the other, which can be reached once it is hidden.
        Button Swap(string caption) => PlainButton(caption, SmallText).At(Margin, OfferPanel.Top + 8, 200, TapSize);

        // The ground begins one unit above the offer's lower edge, so that no seam shows, and is
        // one unit taller to reach the foot of the canvas still: 1099 + (height - 1100 + 1) =
        // height.
        display = new()
        {
            game = Shape(new(OfferPanel.Ground.Bottom, GroundStyle.Bottom))
                .At(0, OfferPanel.Bottom - 1, World.CanvasSize.X, World.CanvasSize.Y - OfferPanel.Bottom + 1),
            game2 = list.Node.At(Margin, OfferPanel.Bottom, PageWidth, ListHeight),
            game3 = Swap("查看属性").As(out Button putAside),
        };
        putAside.OnClick(display.Do_not_display);
        return Group(display.game, display.game2, Swap("查看已选").OnClick(display.Display), putAside);
    }

    private void WireOffers(ChooseSkill draft)
    {
        skills.AddActions(draft, draft.Number, draft.Refining_skills, draft.Exorcism_skill, draft.Blessing_Skill);
        // Bind returns the confirm button, which lets the skill offer resume the fight as well.
        // The stat and artifact offers do not add Continue here.
        skills.Bind(draft.xz, draft.Acquireskills).OnClick(draft.Pause.Continue);
        stats.Bind(draft.xzwho, draft.ConfirmStat);
        artifacts.AddActions(draft, draft.ResetArtifacts, draft.RefineArtifacts, draft.BanishArtifact, draft.BlessArtifact);
        artifacts.Bind(draft.SelectArtifact, draft.ConfirmArtifact);
        if (draft.whotext is { } field)
        {
            // Puts the field and the buttons beside the confirm button, which takes 300 to 780 of
            // the width: the field lies left of it, the buttons start at 800 and 934.
            const float top = OfferPanel.ConfirmTop + 18;
            skills.Node.With(
                field.At(Margin, top, 256, TapSize),
                PlainButton("添加", SmallText).At(800, top, 122, TapSize).OnClick(draft.zxhdjh),
                PlainButton("清除", SmallText).At(934, top, 122, TapSize).OnClick(draft.qcjn));
        }
        Node list = ListLayer(draft.Skill_ui, out SelectedSkillsDisplay display);
        // The skill offer is left visible while the others start hidden. The list is last, so its
        // swap buttons, which stand within the offers' area, are not covered by them.
        Offers.Add(Group(skills.Node, stats.Node.Hidden(), artifacts.Node.Hidden(), list).Tagged(Tags.SkillPanel).Carrying(draft, display));
    }
}
