/*
 * Checks the values of a keyed curve at its keys, between them and beyond its ends.
 */
namespace Tonelane.Tests;

public class KeyedCurveTests
{
    /// <summary>
    /// The keys are passed out of order on purpose. At 0.5, a quarter of the way, 3t² - 2t³ is
    /// 0.15625, and 2 + 8 × 0.15625 gives 3.25.
    /// </summary>
    [Theory]
    [InlineData(-1, 2)]
    [InlineData(0.5f, 3.25f)]
    [InlineData(1, 6)]
    [InlineData(9, 10)]
    public void FlatKeysEaseBetweenTheirValuesAndHoldOutside(float time, float expected) =>
        Assert.Equal(expected, new KeyedCurve(new Keyframe(2, 10), new Keyframe(0, 2)).Evaluate(time), 4);

    [Fact]
    public void ASmoothKeyIsPassedAtTheMeanSlopeOfItsNeighbours()
    {
        // The slopes on either side are 1 and 4, so the key must be passed at 2.5.
        KeyedCurve curve = new KeyedCurve(new Keyframe(0, 0), new Keyframe(4, 10)).AddSmoothKey(2, 2);

        Assert.Equal(2, curve.Evaluate(2), 4);
        Assert.Equal(2.5f, (curve.Evaluate(2) - curve.Evaluate(1.999f)) * 1000, 0.02f);
        Assert.Equal(2.5f, (curve.Evaluate(2.001f) - curve.Evaluate(2)) * 1000, 0.02f);
    }
}
