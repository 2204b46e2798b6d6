namespace Tenfold;

/// <summary>The save manager.</summary>
public sealed partial class mysql_Database : Script
{
    public Level_Selection? level_Sele { get; init; }

    protected override void OnCreate()
    {
        if (sfdl)
            return;
        allRoles = [.. Enumerable.Range(0, Heroes.Count).Select(Heroes.Base)];
        level_Sele?.Aw();
        sfdl = true;
    }
}
