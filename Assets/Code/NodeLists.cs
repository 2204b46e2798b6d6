namespace Tenfold;

public static class NodeLists
{
    /// <summary>Shows the node at the index and hides the others, as the pages of a tab row.</summary>
    public static void ShowOnly(this IReadOnlyList<Node> nodes, int index)
    {
        for (int i = 0; i < nodes.Count; i++)
            nodes[i].Active = i == index;
    }

    /// <summary>Hides the node at the index and shows the others, as the covers over what is not selected.</summary>
    public static void HideOnly(this IReadOnlyList<Node> nodes, int index)
    {
        for (int i = 0; i < nodes.Count; i++)
            nodes[i].Active = i != index;
    }

    public static void SetActive(this IEnumerable<Node> nodes, bool active)
    {
        foreach (Node node in nodes)
            node.Active = active;
    }
}
