namespace Tenfold;

/// <summary>The announcement at the top of the hub.</summary>
public sealed class TopAnnouncement : Script
{
    public required Label textUI { get; init; }

    /// <summary>Copies the announcement to the clipboard.</summary>
    public void systemCB() => World.Current.Services.Shell.SetClipboard(textUI.Text);
}
