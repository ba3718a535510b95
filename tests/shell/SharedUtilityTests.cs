/*
 * Checks small helpers that need no running game: the jump curve, the anchor presets, colours from
 * whole numbers and chances in percent. Near compares the computed floats with a tolerance where
 * exact equality would be too strict.
 */
namespace Tonelane.Tests;

public sealed class SharedUtilityTests
{
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0.5f, 5, 4)]
    [InlineData(1, 10, 6)]
    [InlineData(1.5f, 10, 3)]
    public void AJumpRisesAboveTheLineAtItsMiddle(float t, float x, float y)
    {
        // The height is a straight line plus an arc of 4t(1 - t). At t = 0.5 that is 3 + 1 = 4.
        // Past the end the line stops at 6 but the arc goes on: at t = 1.5 it is 6 - 3 = 3, with x
        // held at 10.
        Vector3 point = MathParabola.Parabola(Vector3.Zero, new Vector3(10, 6, 0), 1, t);
        Vector2 flat = MathParabola.Parabola(Vector2.Zero, new Vector2(10, 6), 1, t);

        Assert.Equal((x, y), (point.X, point.Y), new Near());
        Assert.Equal((x, y), (flat.X, flat.Y), new Near());
    }

    [Theory]
    [InlineData(AnchorPresets.StretchAll, 0, 0, 1, 1)]
    [InlineData(AnchorPresets.MiddleRight, 1, 0.5f, 1, 0.5f)]
    [InlineData(AnchorPresets.BottonCenter, 0.5f, 0, 0.5f, 0)]
    [InlineData(AnchorPresets.VertStretchCenter, 0.5f, 0, 0.5f, 1)]
    [InlineData(AnchorPresets.BottomStretch, 0.2f, 0.3f, 0.2f, 0.3f)]
    public void APresetSetsTheAnchorsAndTheOffset(AnchorPresets preset, float minX, float minY, float maxX, float maxY)
    {
        // Unusual anchors show whether a preset touched them: BottomStretch leaves them as they
        // are and applies just the offset.
        var rect = new Widget { AnchorMin = new(0.2f, 0.3f), AnchorMax = new(0.2f, 0.3f) };

        rect.SetAnchor(preset, -195, 12);

        Assert.Equal((new Vector2(minX, minY), new Vector2(maxX, maxY)), (rect.AnchorMin, rect.AnchorMax));
        Assert.Equal(new Vector2(-195, 12), rect.AnchoredPosition);
    }

    [Fact]
    public void ColoursAndChancesComeFromWholeNumbers()
    {
        Color color = UISupport.GetRGBColor(255, 128, 0, 255);
        Assert.Equal((1f, 0.50196f, 0f, 1f), (color.R, color.G, color.B, color.A), new Near());

        // A chance that was 1 percent off would show in 200 draws about 87 times in 100.
        bool[] never = [.. Enumerable.Range(0, 200).Select(_ => UISupport.RandomByPercent(0))];
        bool[] always = [.. Enumerable.Range(0, 200).Select(_ => UISupport.RandomByPercent(100))];
        Assert.DoesNotContain(true, never);
        Assert.DoesNotContain(false, always);
    }

    private sealed class Near : IEqualityComparer<(float, float)>, IEqualityComparer<(float, float, float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) => Close(a.Item1, b.Item1) && Close(a.Item2, b.Item2);

        public bool Equals((float, float, float, float) a, (float, float, float, float) b) =>
            Equals((a.Item1, a.Item2), (b.Item1, b.Item2)) && Equals((a.Item3, a.Item4), (b.Item3, b.Item4));

        /// <summary>
        /// Values that count as equal must share a hash code, and nearness allows no finer one than
        /// a constant.
        /// </summary>
        public int GetHashCode((float, float) value) => 0;

        public int GetHashCode((float, float, float, float) value) => 0;

        private static bool Close(float a, float b) => MathF.Abs(a - b) < 1e-4f;
    }
}
