namespace Tenfold;

/// <summary>The contents of settings.json. A key that the file lacks keeps the default given here.</summary>
public sealed record GameSettings
{
    public static GameSettings Current { get; internal set; } = new();

    /// <summary>A web address, or the name of a page that lies beside the executable.</summary>
    public string PrivacyPolicyAddress { get; set; } = "privacy.html";

    /// <summary>Shows the controls that add and clear skills during an offer.</summary>
    public bool DeveloperAids { get; set; }

    public RewardedVideoSettings RewardedVideo { get; set; } = new();
}

/// <summary>What the rewarded-video bridge hands to the video service.</summary>
public sealed record RewardedVideoSettings
{
    /// <summary>How long the local player's video runs.</summary>
    public double Seconds { get; set; } = 5;

    public string AppId { get; set; } = "tenfold";

    public string AppName { get; set; } = TenfoldGame.Title;

    public string SlotId { get; set; } = "reward";

    /// <summary>Passed on unread.</summary>
    public string MediationConfig { get; set; } = "";

    /// <summary>The privacy option: whether the service may use personal data.</summary>
    public bool AllowPersonalData { get; set; }
}
