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
        entries.Clear();
        Collect(scene.Roots);
        entries.Sort();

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

    private void Collect(IReadOnlyList<Node> nodes)
    {
        for (int i = 0; i < nodes.Count; i++)
        {
            var node = nodes[i];
            if (!node.ActiveInHierarchy)
                continue;
            bool descend = true;
            for (int k = 0; k < node.Components.Count; k++)
            {
                if (node.Components[k] is not Renderer renderer)
                    continue;
                descend &= !renderer.DrawsSubtree;
                if (renderer.IsRunning)
                    entries.Add(new Entry(renderer, SortingLayers.IndexOf(renderer.SortingLayer), node.Position.Z, entries.Count));
            }
            if (descend)
                Collect(node.Children);
        }
    }

    private readonly record struct Entry(Renderer Renderer, int Layer, float Z, int Sequence) : IComparable<Entry>
    {
        public int CompareTo(Entry other) =>
            (Layer, Renderer.Order, -Z, Sequence).CompareTo((other.Layer, other.Renderer.Order, -other.Z, other.Sequence));
    }
}
