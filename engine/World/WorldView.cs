/*
 * Draws a subtree of nodes through a camera into a frame that is kept and reused between draws.
 * Draw begins that frame, puts the sky in first, then lets SightChildren walk the nodes and gather
 * the visuals in depth range. The gathered list is sorted and drawn, and the finished frame goes
 * to the painter.
 */
using System.Runtime.InteropServices;

namespace Tonelane.Engine;

/// <summary>Fills the screen with what a camera sees of the visuals under a node: by default, of the whole scene.</summary>
public sealed class WorldView : Widget
{
    private readonly Camera camera;
    private readonly Node? subject;
    private readonly List<Sighted> sighted = new(512);
    private WorldFrame? frame;

    public WorldView(Camera camera, Node? subject = null)
    {
        (this.camera, this.subject) = (camera, subject);
        this.Stretched();
    }

    public Skybox? Sky { get; set; }

    public bool HasFog { get; set; } = true;

    /// <summary>The depth at which things have melted into the sky.</summary>
    public float FogEnd { get; set; } = 300;

    protected internal override void Draw(in Brush brush)
    {
        frame ??= new WorldFrame();
        frame.Begin(camera.Lens, HasFog ? new Fog(Sky?.FogColor ?? Color.Black, MathF.Max(FogEnd, 1)) : Fog.None);
        Matrix4x4.Invert(camera.DrawnMatrix, out Matrix4x4 worldToView);
        Sky?.Draw(frame, worldToView);

        Node root = subject ?? Scenes.Root;
        sighted.Clear();
        // The walk starts at the root's children, so a subject that is itself a visual is not
        // drawn.
        SightChildren(root, root.DrawnMatrix * worldToView, MathF.Min(frame.Fog.End, WorldFrame.Far));
        Span<Sighted> items = CollectionsMarshal.AsSpan(sighted);
        items.Sort();
        foreach (ref readonly Sighted item in items)
            item.Visual.Draw(new WorldBrush(frame, brush.Painter, item.ToView, worldToView, item.Visual.Additive));
        brush.Painter.World(frame);
    }

    private void SightChildren(Node parent, in Matrix4x4 parentToView, float farthest)
    {
        for (int i = 0; i < parent.Children.Count; i++)
        {
            Node node = parent.Children[i];
            // Skipping here drops the node's whole subtree, whereas a visual that is transparent
            // or out of range below still has its children visited.
            if (node is Widget || !node.Active)
                continue;
            Matrix4x4 toView = node.DrawnLocalMatrix * parentToView;
            if (node is Visual { Color.A: > 0, Bounds: (Vector3 center, > 0 and float radius) } visual)
            {
                // Depth grows away from the camera. With farthest at 300, a sphere of radius 5 at
                // depth 304 is kept, as 299 is below 300, and one at 305 is dropped.
                float depth = Vector3.Transform(center, toView).Z;
                if (depth + radius > WorldFrame.Near && depth - radius < farthest)
                    sighted.Add(new Sighted(visual, toView, depth, sighted.Count));
            }
            SightChildren(node, toView, farthest);
        }
    }

    private readonly record struct Sighted(Visual Visual, Matrix4x4 ToView, float Depth, int Order) : IComparable<Sighted>
    {
        /// <summary>
        /// Lower layers come first, then the farthest within a layer. Order settles ties by place
        /// in the walk, because the span sort is not stable.
        /// </summary>
        public int CompareTo(Sighted other) =>
            ((int)Visual.Layer, -Depth, Order).CompareTo(((int)other.Visual.Layer, -other.Depth, other.Order));
    }
}
