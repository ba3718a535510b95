/*
 * Builds the quads for an image's radial, rounded, outlined or blurred forms. Draw passes an Ink
 * and the visible rectangle, and a radial fill goes to DrawSector even when Radius or Blur is set.
 * DrawRounded moves the points of one Edge in and out along the corner radii, while DrawSector
 * computes its own around the origin. Both end in Ink.Quad, which derives texture place and tint
 * from each point's position.
 */
namespace Tonelane.Engine;

// Curved edges are polygons with a strip around them that fades out, which keeps them smooth at any size.
public partial class Image
{
    private const int MostCornerSegments = 12;
    private const int CircleSegments = 64;
    private const int BlurBands = 4;

    private void DrawRounded(in Ink ink, Rect area)
    {
        float pixel = ink.Brush.Pixel;
        float half = MathF.Min(area.Width, area.Height) / 2;
        // The fade straddles the border: a blur of 20 runs from 10 inside to 10 outside, the
        // distance by which Reach grows.
        float soft = MathF.Min(MathF.Max(Blur, pixel), 2 * half);
        // At least half the fade, or the ring at -soft / 2 would pass the corner centres and turn
        // inside out.
        float radius = MathF.Min(MathF.Max(Radius, soft / 2), half);
        // With a pixel of 1 and no blur, a radius of 18 gives sqrt(36) = 6 segments.
        int segments = Math.Clamp((int)MathF.Sqrt(2 * (radius + Blur) / pixel), 2, MostCornerSegments);
        var edge = new Edge(area.Grow(-radius), radius, segments);

        int bands = Blur > 0 ? BlurBands : 1;
        for (int band = 0; band < bands; band++)
        {
            float from = (float)band / bands, to = (band + 1f) / bands;
            Strip(ink, edge, soft * (from - 0.5f), Falloff(from), soft * (to - 0.5f), Falloff(to));
        }

        if (Outline > 0)
        {
            // An outline of 4 with a fade of 1 is solid from -3.5 to -0.5 and clear at -4.5, so it
            // measures 4 between its half-faded borders.
            float inner = -MathF.Max(Outline, soft);
            Strip(ink, edge, inner + soft / 2, 1, -soft / 2, 1);
            Strip(ink, edge, inner - soft / 2, 0, inner + soft / 2, 1);
            return;
        }
        // Level bands from the top down, each between a point on the right and its mirror image.
        for (int i = 0; i < edge.Count / 2 - 1; i++)
        {
            Vector2 upper = edge.Point(i, -soft / 2), lower = edge.Point(i + 1, -soft / 2);
            ink.Quad(edge.Point(edge.Count - 1 - i, -soft / 2), edge.Point(edge.Count - 2 - i, -soft / 2), lower, upper);
        }
    }

    private void DrawSector(in Ink ink, Rect area)
    {
        float soft = ink.Brush.Pixel;
        float outer = MathF.Min(area.Width, area.Height) / 2 - soft / 2;
        float inner = Outline > 0 ? outer - Outline + soft : 0;
        // Rounding up gives the smallest fill one segment; 0.3 takes 20, of 5.4 degrees each.
        int segments = (int)MathF.Ceiling(CircleSegments * FillAmount);
        for (int i = 0; i < segments; i++)
        {
            Vector2 a = Clockwise(MathF.Tau * FillAmount * i / segments);
            Vector2 b = Clockwise(MathF.Tau * FillAmount * (i + 1) / segments);
            // Without an outline, inner is 0 and this quad narrows to a triangle at the centre.
            ink.Quad(a * inner, b * inner, b * outer, a * outer);
            ink.Quad(a * outer, b * outer, b * (outer + soft), a * (outer + soft), 1, 0);
            if (inner > 0)
                ink.Quad(a * inner, b * inner, b * (inner - soft), a * (inner - soft), 1, 0);
        }
    }

    private static void Strip(in Ink ink, in Edge edge, float inner, float innerAlpha, float outer, float outerAlpha)
    {
        for (int i = 0; i < edge.Count; i++)
        {
            int next = (i + 1) % edge.Count;
            ink.Quad(
                edge.Point(i, inner), edge.Point(next, inner), edge.Point(next, outer), edge.Point(i, outer),
                innerAlpha, outerAlpha);
        }
    }

    /// <summary>
    /// Levels off towards the outer end, through about 0.70, 0.38 and 0.11 at the quarters, so a
    /// blur ends without a visible rim.
    /// </summary>
    private static float Falloff(float t) => (1 - t) * (1 - t) * (1 + t);

    private static Vector2 Clockwise(float angle) => new(MathF.Sin(angle), MathF.Cos(angle));

    /// <summary>A rounded rectangle's outline, clockwise from the end of its top side.</summary>
    private readonly record struct Edge(Rect Centers, float Radius, int Segments)
    {
        /// <summary>
        /// Both ends of each quarter circle count, so the step from one corner to the next forms a
        /// straight side.
        /// </summary>
        public int Count => 4 * (Segments + 1);

        public Vector2 Point(int index, float outward)
        {
            (int corner, int step) = Math.DivRem(index, Segments + 1);
            var center = new Vector2(
                corner < 2 ? Centers.Max.X : Centers.Min.X, corner is 0 or 3 ? Centers.Max.Y : Centers.Min.Y);
            return center + Clockwise((corner + (float)step / Segments) * MathF.PI / 2) * (Radius + outward);
        }
    }

    /// <summary>Gives each point its place in the sprite and in the gradient.</summary>
    private readonly record struct Ink(Brush Brush, Texture Sprite, Rect Picture, Color Top, Color Bottom)
    {
        /// <summary>The first two corners take the first alpha, the other two the second.</summary>
        public void Quad(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float first = 1, float second = 1) =>
            Brush.Painter.Quad(Sprite, At(a, first), At(b, first), At(c, second), At(d, second));

        private Vertex At(Vector2 point, float alpha)
        {
            // Measured against the whole picture, so a cropped one keeps its scale and shows only
            // the middle of the gradient.
            Vector2 uv = new Vector2(point.X - Picture.Min.X, Picture.Max.Y - point.Y) / Picture.Size;
            var color = Color.Lerp(Top, Bottom, uv.Y);
            return Brush.Corner(point, uv, color.WithAlpha(color.A * alpha));
        }
    }
}
