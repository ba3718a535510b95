namespace Tonelane.Run;

/// <summary>The four colours of a run. The last two follow the design of the selected ball.</summary>
public static class RunPalette
{
    public static void SuitTo(int ballId)
    {
        bool isDeep = ballId is 6 or 7 or 8;
        GSetting.ListColor[2] = GSetting.Colors[2] = isDeep ? Color.FromBytes(0, 151, 244) : Color.FromBytes(57, 219, 242);
        GSetting.ListColor[3] = GSetting.Colors[3] = isDeep ? Color.FromBytes(252, 39, 156) : Color.FromBytes(246, 50, 127);
    }
}
