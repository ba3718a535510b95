namespace Tonelane.Core;

// Small nodes that act on the object they are added to.

/// <summary>Keeps its parent across scene loads.</summary>
public sealed class DontDestroy : Node
{
    protected override void OnCreate() => Parent!.KeepAcrossLoads();
}

/// <summary>A debugging aid that logs its parent's coming and going.</summary>
public sealed class Test : Node
{
    protected override void OnEnable() => Log.Info("Created " + Parent!.Name);

    protected override void OnDestroy() => Log.Info("Destroy " + Parent!.Name);
}

public enum RectType { FILL, FIT, FILL_X, FILL_Y }

/// <summary>Sizes its parent to the screen on its first frame.</summary>
public sealed class SetScreenRect(RectType rectType) : Node
{
    protected override void OnStart()
    {
        var rect = (Widget)Parent!;
        switch (rectType)
        {
            case RectType.FILL when rect.Parent is Widget outer:
                rect.Size = outer.SizeDelta;
                break;
            case RectType.FIT:
                rect.SizeDelta = RectTransformExtensions.IsWideScreen
                    ? new(GSetting.ScreenWidth, GSetting.ScreenHeight * GSetting.WidthRatio)
                    : new(Screen.Width / GSetting.WidthRatio, GSetting.ScreenHeight / GSetting.WidthRatio);
                break;
            case RectType.FILL_X:
                rect.Size = rect.Size with { X = GSetting.ScreenWidth };
                break;
            case RectType.FILL_Y:
                rect.Size = rect.Size with { Y = GSetting.ScreenHeight };
                break;
        }
    }
}
