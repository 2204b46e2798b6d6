/*
 * Builds the opening scene, with the game's title above a dialog that sums up the privacy policy
 * and offers to read, accept or decline it. The dialog starts hidden and is handed with its two
 * buttons to PrivacyPolicyManager, which decides what becomes of them. A pop-up for the policy's
 * address is built first, since the link's component needs it.
 */
using static Tenfold.Scenes.Theme;
using static Tenfold.Scenes.Ui;

namespace Tenfold.Scenes;

/// <summary>The first scene: the game's title, and the question of consent.</summary>
internal static class ConsentScene
{
    private const string Summary =
        "欢迎来到十杰对决！\n游戏只在这台电脑上保存你的进度和这次选择，不需要账号，不连接网络，也不会上传任何信息。\n请阅读隐私政策，同意后即可开始游戏。";

    /// <summary>
    /// Ends with a colon because the address stands in the box right below it.
    /// </summary>
    private const string Unopened = "未能在浏览器中打开隐私政策。\n你可以用其他方式打开下面的地址阅读：";

    public static Node Build()
    {
        PolicyNote note = UnopenedNote();
        // Everything except the ground is in this group, so showing or hiding it affects backdrop,
        // title, dialog and note together. The note is the last child and lies over the dialog.
        Node dialog = Group(
            Backdrop(Paths.ConsentBackdrop),
            Title(TenfoldGame.Title, 168).At(Margin, 200, PageWidth, 220),
            DialogPanel("隐私政策", 920, 740,
                Paragraph(Summary, 36).Left().At(60, 130, 800, 300),
                Tappable(null, Text("查看《隐私政策》", 36, Tiers[QualityColour.Blue]).Strong()).At(260, 440, 400, TapSize)
                    .Carrying(new bkyszc { Unopened = note }),
                PlainButton("不同意", LargeText).At(60, 570, 380, 120).As(out Button decline),
                MainButton("同意").At(480, 570, 380, 120).As(out Button accept)).At(80, 1090, 920, 740),
            note.Node).Hidden();
        // The manager is attached to the outer shape, not to the hidden dialog that it controls.
        return Shape(GroundStyle, dialog).Carrying(new PrivacyPolicyManager { 隐私弹窗 = dialog, 同意按钮 = accept, 不同意按钮 = decline });
    }

    /// <summary>The pop-up that says where the policy lies, for a desktop on which no browser opens it.</summary>
    private static PolicyNote UnopenedNote()
    {
        // The label for the address starts without text and leaves through place, for whoever
        // opens the note to fill in.
        Button popup = Popup("无法打开页面", 840, 600,
            Paragraph(Unopened).Left().At(48, 140, 744, 110),
            Well(Paragraph(size: SmallText, colour: Accent).Left().Filling(24, 16).As(out Label place)).At(48, 270, 744, 220));
        return new(popup.Named("PolicyNote").Hidden(), place);
    }
}
