/*
 * Sets a node's position, scale or rotation with one call; where a method takes a Space, that
 * argument chooses between the world and the local property.
 */
namespace Tonelane.Core;

public enum Space { World, Self }

/// <summary>Shortcuts for a node's position, scale and rotation.</summary>
public static class TransformExtensions
{
    public static float GetLocalPosY(this Node tf) => tf.LocalPosition.Y;

    public static void SetPosition(this Node tf, Vector3 pos, Space space)
    {
        if (space == Space.World)
            tf.Position = pos;
        else
            tf.LocalPosition = pos;
    }

    public static void SetLocalPosition(this Node tf, Vector3 pos) => tf.LocalPosition = pos;

    /// <summary>
    /// Copies the position with a new Y and writes it back whole, so X and Z keep their values.
    /// </summary>
    public static void SetLocalY(this Node tf, float y) => tf.LocalPosition = tf.LocalPosition with { Y = y };

    /// <summary>
    /// Gives the three axes the same factor.
    /// </summary>
    public static void SetScale(this Node tf, float s) => tf.LocalScale = new Vector3(s);

    public static void SetScale(this Node tf, Vector3 scale) => tf.LocalScale = scale;

    public static void SetRotation(this Node tf, Vector3 euler, Space space)
    {
        if (space == Space.Self)
            tf.LocalRotation = Maths.Euler(euler);
        else
            tf.Rotation = Maths.Euler(euler);
    }
}
