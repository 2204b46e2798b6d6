namespace Tenfold;

public enum HubTab
{
    Adventure,
    Mall,
    Technology,
    Equipment,
    Hero,
}

/// <summary>Shows the panel of the chosen tab of the hub.</summary>
public sealed class Main_Interface_Switch : Script
{
    /// <summary>The highlight of each tab's button, by <see cref="HubTab"/>.</summary>
    public required Node[] Background { get; init; }

    /// <summary>The adventure panel.</summary>
    public required Node SelectLevel { get; init; }

    /// <summary>The header that the adventure, equipment and hero tabs share.</summary>
    public required HubHeader Data { get; init; }

    public required Node Store_Interface { get; init; }

    public required Node Technology_Layout { get; init; }

    public required Node Equipment_Interface { get; init; }

    public required Node Hero_Interface { get; init; }

    public void Adventure() => Choose(HubTab.Adventure);

    public void Mall() => Choose(HubTab.Mall);

    public void Technology() => Choose(HubTab.Technology);

    public void Equipment() => Choose(HubTab.Equipment);

    public void Hero() => Choose(HubTab.Hero);

    /// <summary>Hides every panel, then shows that of the tab, which thereby refreshes itself.</summary>
    public void Switch(HubTab Who)
    {
        Node[] panels = [SelectLevel, Store_Interface, Technology_Layout, Equipment_Interface, Hero_Interface];
        Data.Node.Active = false;
        foreach (Node panel in panels)
            panel.Active = false;
        Technology_Layout.Get<TechnologyData>().Reset_Technologyqx();
        Data.Account.Active = Who != HubTab.Equipment;
        Data.EquipmentHeading.Active = Who == HubTab.Equipment;
        Data.Node.Active = Who is HubTab.Adventure or HubTab.Equipment or HubTab.Hero;
        panels.ElementAtOrDefault((int)Who)?.Active = true;
    }

    protected override void OnCreate() => Switch(HubTab.Adventure);

    private void Choose(HubTab tab)
    {
        Background.ShowOnly((int)tab);
        Switch(tab);
    }
}

/// <summary>The currencies, below either the account's level or the equipment tab's heading.</summary>
public sealed record HubHeader(Node Node, Node Account, Node EquipmentHeading);
