/*
 * Builds the hidden settings dialog with a slider and a percentage for each of the two volumes.
 * The Musicvolume script receives these widgets, handles the close and save buttons, and goes out
 * to the caller so that the hub's header can wire its settings button to it. Quitting is separate:
 * the exit button carries its own script.
 */
using static Tenfold.Scenes.Theme;
using static Tenfold.Scenes.Ui;

namespace Tenfold.Scenes;

/// <summary>The two volumes, and the way out of the game.</summary>
internal static class SettingsPanel
{
    public static Node Build(out Musicvolume settings)
    {
        var exit = new Exi_Game();
        Box panel = Dialog("设置", 900, 760,
            VolumeRow("音乐", "MusicSlider", out Slider music, out Label musicPercent).At(48, 150, 804, 120),
            VolumeRow("音效", "EffectSlider", out Slider effects, out Label effectPercent).At(48, 290, 804, 120),
            Text("调整后点击“保存”生效", SmallText, Dim).At(48, 424, 804, 44),
            PlainButton("关闭", LargeText).At(48, 490, 386, 108).As(out Button close),
            MainButton("保存").At(466, 490, 386, 108).As(out Button save),
            PlainButton("退出游戏").At(48, 628, 804, 92).Carrying(exit).OnClick(exit.Quit));
        settings = new Musicvolume { ylSlider = music, yxSlider = effects, yltext = musicPercent, yxtext = effectPercent };
        close.OnClick(settings.gb);
        save.OnClick(settings.bc);
        return panel.Hidden().Carrying(settings);
    }

    /// <summary>
    /// The percent sign is a label of its own, so whoever writes to the percent label supplies only
    /// the number.
    /// </summary>
    private static Box VolumeRow(string caption, string name, out Slider slider, out Label percent) => Well(
        Text(caption, LargeText).Strong().At(20, 0, 120, 120),
        SliderBar().At(150, 16, 500, TapSize).Named(name).As(out slider),
        Text(size: LargeText, colour: Accent).Strong().Right().At(656, 0, 84, 120).As(out percent),
        Text("%", colour: Dim).Left().At(746, 4, 44, 116));
}
