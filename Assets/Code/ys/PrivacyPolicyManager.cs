using System.Text.RegularExpressions;

namespace Tenfold;

/// <summary>Asks for consent to the privacy policy at every start until it is given, then opens the hub.</summary>
public sealed class PrivacyPolicyManager : Script
{
    /// <summary>The preference that is 1 once the player has accepted.</summary>
    public const string 隐私政策Key = "PrivacyPolicy_v1";

    /// <summary>The dialog.</summary>
    public required Node 隐私弹窗 { get; init; }

    /// <summary>The accept button.</summary>
    public required Button 同意按钮 { get; init; }

    /// <summary>The decline button.</summary>
    public required Button 不同意按钮 { get; init; }

    /// <summary>Loads the hub.</summary>
    public void 初始化游戏() => World.Current.LoadScene(SceneNames.Hub);

    /// <summary>Shows the dialog and binds its buttons.</summary>
    public void 显示隐私政策()
    {
        隐私弹窗.Active = true;
        Clock.Scale = 0;
        同意按钮.OnClick(Accept);
        不同意按钮.OnClick(World.Current.Quit);
    }

    protected override void OnFirstFrame()
    {
        if (World.Current.Preferences.GetInt(隐私政策Key, 0) == 1)
            初始化游戏();
        else
            显示隐私政策();
    }

    private void Accept()
    {
        World.Current.Preferences.Set(隐私政策Key, 1);
        try
        {
            World.Current.Preferences.Save();
        }
        catch (Exception error) when (DataFolder.IsStorageFailure(error))
        {
            // The next autosave writes the preferences again.
            Log.Error("保存失败: " + error.Message);
        }
        隐私弹窗.Active = false;
        Clock.Scale = 1;
        初始化游戏();
    }
}

/// <summary>The pop-up that says where the policy's page lies, for a desktop on which no browser shows it; a tap closes it.</summary>
public sealed record PolicyNote(Button Node, Label Place);

/// <summary>Makes its button open the privacy policy, and says where the policy lies when no browser shows it.</summary>
public sealed class bkyszc : Script
{
    /// <summary>The most characters on a line of the place, beyond which it breaks after a separator.</summary>
    private const int PlaceLine = 40;

    /// <summary>The latest request to the browser, until it is known whether the browser shows the page.</summary>
    private PageRequest? opening;

    /// <summary>The pop-up for a page that the browser did not show.</summary>
    public required PolicyNote Unopened { get; init; }

    /// <summary>Opens the policy's page in the browser, or tells where it lies.</summary>
    public void 打开网页()
    {
        opening = World.Current.Services.Shell.OpenPage(GameSettings.Current.PrivacyPolicyAddress);
        TellWhereAnUnopenedPageLies();
    }

    protected override void OnCreate()
    {
        ((Button)Node).OnClick(打开网页);
        Unopened.Node.SetListener(() => Unopened.Node.Active = false);
    }

    /// <summary>The browser may say only later that it could not show the page.</summary>
    protected override void OnFrame() => TellWhereAnUnopenedPageLies();

    /// <summary>Shows the pop-up once the browser has failed to show the page, and forgets the request once it is settled.</summary>
    private void TellWhereAnUnopenedPageLies()
    {
        if (opening is null || opening.IsPending)
            return;
        if (opening.Failed)
        {
            Unopened.Place.Text = InLines(opening.Place);
            Unopened.Node.Active = true;
        }
        opening = null;
    }

    /// <summary>
    /// A path or an address in lines of at most <see cref="PlaceLine"/> characters, broken after its separators, since the
    /// text's own wrapping keeps a Latin word whole. A part without a separator keeps its line, and the text shrinks to fit it.
    /// </summary>
    private static string InLines(string place)
    {
        List<string> lines = [""];
        foreach (string part in Regex.Split(place, @"(?<=[/\\?&=])"))
        {
            if (lines[^1].Length > 0 && lines[^1].Length + part.Length > PlaceLine)
                lines.Add("");
            lines[^1] += part;
        }
        return string.Join('\n', lines);
    }
}
