using static Tenfold.Scenes.Theme;
using static Tenfold.Scenes.Ui;

namespace Tenfold.Scenes;

/// <summary>
/// The hub. Each page is as large as the canvas and lies over the header and the tab bar, so that its dialogs
/// cover both; its own content stays between <see cref="PageTop"/> and <see cref="PageBottom"/>.
/// </summary>
internal static class HubScene
{
    /// <summary>Where a page begins below the header. The mall and the technology have no header, and begin at the margin.</summary>
    public const float PageTop = 270;

    public const float PageBottom = 1700;

    private const float TabWidth = 216;

    public static Node Build()
    {
        Box fadeScreen = Fade(out Turnonthescreen fade);
        Node settingsPanel = SettingsPanel.Build(out Musicvolume settings);
        HubHeader header = HubHeaderPanel.Build(settings);

        Dailycheckin checkIn = DailyPanels.CheckIn();
        DailyActive activity = DailyPanels.Activity();
        Node adventurePage = AdventurePage.Build(fade, checkIn, activity, out Level_Selection selection);

        Example videoBridge = VideoPanels.Bridge(out Node videoStatus);
        Node mallPage = MallPage.Build(videoBridge, videoStatus, activity, out Lotterytime mall);

        Node technologyPage = TechnologyPage.Build();

        Node equipmentPage = EquipmentPage.Build();
        Node heroPage = HeroPage.Build();

        var tabs = new Main_Interface_Switch
        {
            Background = [.. Enum.GetValues<HubTab>().Select(Highlight)],
            Data = header,
            SelectLevel = adventurePage,
            Store_Interface = mallPage,
            Technology_Layout = technologyPage,
            Equipment_Interface = equipmentPage,
            Hero_Interface = heroPage,
        };
        var saveManager = new mysql_Database
        {
            Date_Time_Picker1 = checkIn.text[0],
            Date_Time_Picker2 = checkIn.text[1],
            Date_Time_Picker3 = checkIn.text[2],
            level_Sele = selection,
            dailycheckin = checkIn,
            lotterytime = mall,
        };

        // The save manager comes first, so that every other script is created with the save loaded.
        return Shape(GroundStyle,
            Group().Named("SaveManager").Carrying(saveManager),
            Music(Paths.HubMusic),
            header.Node,
            TabBar(tabs),
            Group(adventurePage, mallPage.Hidden(), technologyPage.Hidden(), equipmentPage.Hidden(), heroPage.Hidden()).Named("Pages"),
            Group(checkIn.Node, activity.Node, videoBridge.Node).Named("DailyPanels"),
            settingsPanel,
            Group().Named("Popups"),
            fadeScreen).Named(RewardPopup.CanvasName);
    }

    private static Node Highlight(HubTab tab)
    {
        Box highlight = Shape(ChosenStyle).At(8, -16, TabWidth - 16, 240);
        highlight.Active = tab == HubTab.Adventure;
        return highlight;
    }

    private static Box TabBar(Main_Interface_Switch tabs)
    {
        (string Caption, Action Open)[] buttons =
            [("冒险", tabs.Adventure), ("商城", tabs.Mall), ("科技", tabs.Technology), ("装备", tabs.Equipment), ("英雄", tabs.Hero)];
        return Shape(PanelStyle with { Radius = 0, Shadow = 0, EdgeWidth = 0 },
            Shape(new(Edge)).At(0, 0, World.CanvasSize.X, 3),
            Row(0, buttons.Select((button, tab) => Tappable(null,
                    tabs.Background[tab],
                    Icon(Paths.TabIcon((HubTab)tab)).At(54, 14, 108, 108),
                    Text(button.Caption, 34).Strong().At(0, 126, TabWidth, 48))
                .Sized(TabWidth, 190).Named($"Tab{(HubTab)tab}").OnClick(button.Open))))
            .At(0, 1730, World.CanvasSize.X, 190).Carrying(tabs);
    }
}
