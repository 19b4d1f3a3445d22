namespace Rubblefoot.Engine;

/// <summary>Turns the scene into a draw list, camera by camera.</summary>
internal sealed class ScenePainter
{
    private readonly List<Entry> entries = [];

    public List<Camera> Cameras { get; } = [];

    public void Add(Camera camera) => Cameras.Insert(Cameras.FindLastIndex(other => other.Depth <= camera.Depth) + 1, camera);

    public void Paint(Scene scene, DrawList list)
    {
        list.Clear();
        Gather(scene);

        foreach (var camera in Cameras)
        {
            var worldToScreen = camera.WorldToScreenMatrix;
            list.Clip = camera.ScreenRect;
            list.Add(null, camera.ScreenRect, Matrix3x2.Identity, camera.Background);
            foreach (var entry in entries)
            {
                if (camera.Sees(entry.Z))
                    entry.Renderer.Draw(list, worldToScreen);
            }
        }
    }

    /// <summary>Appends the widgets under a screen point in the reverse of the order in which they are drawn.</summary>
    public void CollectWidgetHits(Scene scene, Vector2 point, List<Hit> hits)
    {
        Gather(scene);
        for (int c = Cameras.Count - 1; c >= 0; c--)
        {
            for (int i = entries.Count - 1; i >= 0; i--)
            {
                if (entries[i].Renderer is Canvas canvas && Cameras[c].Sees(entries[i].Z) && Cameras[c].ScreenRect.Contains(point))
                    canvas.CollectHits(point, Cameras[c], hits);
            }
        }
    }

    /// <summary>Adds the areas of all widgets in the order in which <see cref="CollectWidgetHits"/> would meet them.</summary>
    public void CollectWidgetAreas(Scene scene, HitAreas areas)
    {
        Gather(scene);
        for (int c = Cameras.Count - 1; c >= 0; c--)
        {
            for (int i = entries.Count - 1; i >= 0; i--)
            {
                if (entries[i].Renderer is Canvas canvas && Cameras[c].Sees(entries[i].Z))
                    canvas.CollectAreas(Cameras[c], areas);
            }
        }
    }

    private void Gather(Scene scene)
    {
        entries.Clear();
        Collect(scene.Roots, ownerZ: null);
        entries.Sort();
    }

    // Below a renderer that draws its own subtree, only an inner canvas takes a place of its own. It does so at its owner's z,
    // so that an icon given a position from another camera's world still shows in the UI.
    private void Collect(IReadOnlyList<Node> nodes, float? ownerZ)
    {
        for (int i = 0; i < nodes.Count; i++)
        {
            var node = nodes[i];
            if (!node.ActiveInHierarchy)
                continue;
            float? ownerZBelow = ownerZ;
            for (int k = 0; k < node.Components.Count; k++)
            {
                if (node.Components[k] is not Renderer renderer)
                    continue;
                if (renderer.DrawsSubtree)
                    ownerZBelow ??= node.Position.Z;
                if (renderer.IsRunning && (ownerZ is null || renderer is Canvas))
                    entries.Add(new Entry(renderer, SortingLayers.IndexOf(renderer.SortingLayer), ownerZ ?? node.Position.Z, entries.Count));
            }
            Collect(node.Children, ownerZBelow);
        }
    }

    private readonly record struct Entry(Renderer Renderer, int Layer, float Z, int Sequence) : IComparable<Entry>
    {
        public int CompareTo(Entry other) =>
            (Layer, Renderer.Order, -Z, Sequence).CompareTo((other.Layer, other.Renderer.Order, -other.Z, other.Sequence));
    }
}
