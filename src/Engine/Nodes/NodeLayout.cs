using System.Numerics;

namespace TovikCafe.Engine;

/// <summary>Lets a screen be declared as one expression that reads like the screen.</summary>
public static class NodeLayout
{
    public static T At<T>(this T node, float x, float y) where T : Node => node.At(new Vector2(x, y));

    public static T At<T>(this T node, Vector2 position) where T : Node
    {
        node.Position = position;
        return node;
    }

    public static T Sized<T>(this T node, float side) where T : Node => node.Sized(side, side);

    public static T Sized<T>(this T node, float width, float height) where T : Node => node.Sized(new Vector2(width, height));

    public static T Sized<T>(this T node, Vector2 size) where T : Node
    {
        node.Size = size;
        return node;
    }

    public static T Filling<T>(this T node, Box box) where T : Node => node.At(box.Centre).Sized(box.Size);

    public static T Named<T>(this T node, string name) where T : Node
    {
        node.Name = name;
        return node;
    }

    public static T Hidden<T>(this T node) where T : Node
    {
        node.Visible = false;
        return node;
    }

    public static T With<T>(this T node, params IEnumerable<Node> children) where T : Node
    {
        foreach (var child in children)
            node.Add(child);
        return node;
    }

    /// <summary>Spaces the nodes evenly along a row that is centred on the origin.</summary>
    public static Node Row(float pitch, params IEnumerable<Node> nodes) => Grid(int.MaxValue, new Vector2(pitch, 0), nodes);

    /// <summary>Spaces the nodes evenly down a column that is centred on the origin.</summary>
    public static Node Column(float pitch, params IEnumerable<Node> nodes) => Grid(1, new Vector2(0, pitch), nodes);

    /// <summary>Spaces the nodes in reading order on a grid that is centred on the origin.</summary>
    public static Node Grid(int columns, Vector2 pitch, params IEnumerable<Node> nodes)
    {
        var grid = new Node().With(nodes);
        var count = grid.Children.Count;
        var last = new Vector2(Math.Min(count, columns) - 1, (count - 1) / columns);
        foreach (var (i, node) in grid.Children.Index())
            node.At((i % columns - last.X / 2) * pitch.X, (last.Y / 2 - i / columns) * pitch.Y);
        return grid;
    }

    /// <summary>Shows one of a set of pages, or none, and hides the others.</summary>
    public static void ShowOnly(this IReadOnlyList<Node> pages, Node? shown)
    {
        for (var i = 0; i < pages.Count; i++)
            pages[i].Visible = pages[i] == shown;
    }
}
