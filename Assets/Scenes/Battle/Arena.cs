/*
 * Lays out the fight itself: the arena with a spawner for either fighter, an attribute panel above
 * and below it, and the hero's skill strip. Build makes the strip first, because the hero's panel
 * is handed the strip's model, and then gathers the rest into one group. The nodes are layout,
 * while the behaviour sits in objects attached with Carrying, which get the labels, bars and
 * pictures they work on through out variables. The strip's node also goes back to the caller,
 * which passes it on to the pause controls.
 */
using System.Numerics;
using static Tenfold.Scenes.Theme;
using static Tenfold.Scenes.Ui;

namespace Tenfold.Scenes;

/// <summary>The two fighters between their attribute panels, and the hero's skills below.</summary>
internal static class Arena
{
    /// <summary>
    /// The arena spans 484 to 1384 on the canvas. The upper panel ends at 140 + 332 = 472 and the
    /// lower one starts at 1398, both written as plain numbers, so moving the arena means moving
    /// them too.
    /// </summary>
    public const float Top = 484, Height = 900;

    /// <summary>The side of a figure's square sheet as it is shown.</summary>
    public const float FigureSize = 600;

    private const float PanelHeight = 332;

    /// <summary>Where the fighters' feet are within the arena.</summary>
    private const float Ground = 770, HeroX = 290, EnemyX = 790;

    /// <summary>Where the feet are on a sheet: so far behind its middle, and so far below its top.</summary>
    private const float FeetBehind = FigureSize * 20 / 640, FeetDown = FigureSize * 600 / 640;

    /// <summary>The height of a fighter's middle, above which its texts appear.</summary>
    private const float Waist = 250;

    /// <summary>
    /// Shared with the statistics lists, so that a side has the same colour there as under its
    /// fighter.
    /// </summary>
    public static readonly Colour HeroColour = GreenFill.Top, EnemyColour = RedFill.Top;

    /// <summary>Poison, serious injury, shield and block.</summary>
    private static readonly Colour[] StatusColours = [GreenFill.Top, Colour.Hex(0xff8f9c), BlueFill.Top, Accent];

    /// <remarks>The hero's spawner comes first: the order of the tree is the order within a step.</remarks>
    public static Node Build(out Node skillStrip)
    {
        // Has to run before the group is built, since the lower panel takes heldSkills; the
        // enemy's panel gets null instead.
        skillStrip = SkillStrip(out HeldSkillStrip heldSkills);
        return Group(
            Group(
                Backdrop(Paths.ArenaBackdrop),
                Footing(HeroX, HeroColour, "我方"),
                Footing(EnemyX, EnemyColour, "敌方"),
                Spawner(HeroX + FeetBehind, Ground + player_Generate.Lift).Carrying(new player_Generate()),
                Spawner(EnemyX - FeetBehind, Ground).Carrying(new Enemy_Generate()),
                Effects()).At(0, Top, World.CanvasSize.X, Height),
            SidePanel(RedFill, null).At(Margin, 140, PageWidth, PanelHeight).Tagged(Tags.EnemyAttributes),
            SidePanel(GreenFill, heldSkills).At(Margin, 1398, PageWidth, PanelHeight).Tagged(Tags.PlayerAttributes),
            skillStrip);
    }

    /// <summary>
    /// Places a sheet by its feet rather than its middle. The hero's middle is 290 + 18.75 =
    /// 308.75, so the left edge is at 8.75 and feet 18.75 behind the middle stand at 290. For the
    /// enemy the offset is subtracted, which puts a figure facing the other way on 790.
    /// </summary>
    private static Node Spawner(float middle, float ground) => Group().At(middle - FigureSize / 2, ground - FeetDown, FigureSize, FigureSize);

    /// <summary>Says whose fighter stands there, since both may be the same hero.</summary>
    private static Box Footing(float middle, Colour colour, string side) =>
        Pill(colour, Text(side, colour: colour).Strong()).At(middle - 70, Ground + 48, 140, 52);

    private static Node Effects()
    {
        // Both origins are in the arena's own coordinates, at a height of 770 - 250 = 520, because
        // this group is a child of the arena.
        var effects = new BattleEffects
        {
            HeroTexts = new() { Origin = new Vector2(HeroX, Ground - Waist) },
            EnemyTexts = new() { Origin = new Vector2(EnemyX, Ground - Waist) },
            Sounds = new(),
        };
        return Group().Tagged(Tags.DamagePanel).Carrying(effects, effects.HeroTexts, effects.EnemyTexts, effects.Sounds);
    }

    private static Box SidePanel(BoxStyle life, HeldSkillStrip? heldSkills)
    {
        // Five labels in three columns make two rows of 44, which is the 88 that the grid below is
        // given.
        Label[] attributes = [.. Enumerable.Range(0, 5).Select(_ => Text().Left())];
        // Keeps the order of StatusColours, and the panel receives the labels as a bare array, so
        // reordering the colours changes which status a label stands for.
        Label[] statuses = [.. StatusColours.Select(colour => Text(size: SmallText, colour: colour).Filling(12, 4))];
        return Panel(
            Icon().At(28, 16, 148, 148).As(out Picture head),
            Bar(life, out Mask lifeBar).At(204, 36, AttributePanel.LifeWidth + 8, 52),
            Bar(BlueFill, out Mask energyBar).At(204, 104, AttributePanel.EnergyWidth + 8, 36),
            Text(size: 44, colour: life.Top).Strong().At(800, 30, 212, 64).As(out Label name),
            Grid(3, 320, 44, 0, attributes).At(36, 170, 976, 88),
            Row(12, statuses.Select(status => Pill(status.Colour, status).Sized(237, 48))).At(0, 268, PageWidth, 48))
            .Carrying(new AttributePanel
            {
                Head = head,
                HeroName = name,
                LifeBar = lifeBar,
                EnergyBar = energyBar,
                Attributes = attributes,
                Statuses = statuses,
                HeldSkills = heldSkills,
            });
    }

    private static Node SkillStrip(out HeldSkillStrip strip)
    {
        Button bubble = Tappable(PanelStyle with { Edge = Accent },
            Text(size: 36).Strong().At(20, 0, 180, 140).As(out Label name),
            Paragraph(size: 30).Left().At(216, 8, 796, 124).As(out Label description));
        // A tap on the bubble itself puts it away; it starts hidden.
        bubble.OnClick(() => bubble.Active = false);
        ScrollView view = Scroll(new GridLayout(9, new(104), new(6, 16)) { Padding = 16, FitsHeight = true }).Filling(8, 4);
        strip = new()
        {
            View = view,
            CellTemplate = Cell,
            TierColours = Tiers,
            Bubble = bubble,
            SkillName = name,
            Description = description,
        };
        // The bubble covers 1234 to 1374, the foot of the arena, so it hides neither the hero's
        // panel nor the strip it explains.
        return Group(
            bubble.At(Margin, Top + Height - 150, PageWidth, 140).Named("SkillBubble").Hidden(),
            Panel(view).At(Margin, 1752, PageWidth, 144).Named("SkillStrip"));
    }

    /// <summary>
    /// Arguments are evaluated from left to right, so the button has to stay first: it assigns the
    /// frame, icon and label that the later arguments read.
    /// </summary>
    private static SkillCell Cell() => new(
        Tappable(null,
            Shape(new(Colour.White, 20)).As(out Box frame),
            Icon().Filling(4).As(out Picture icon),
            Text().Strong().Outlined().Left().At(10, 6, 84, 36).As(out Label copies)),
        frame, icon, copies);
}
