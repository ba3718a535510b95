namespace Tonelane.Screens;

/// <summary>The sound and the analytics report with which a button answers.</summary>
internal static class Feedback
{
    public static void Click(string button) => Give(SoundKey.CLICK, button);

    public static void Buy(string button) => Give(SoundKey.BUY, button);

    private static void Give(SoundKey sound, string button)
    {
        SoundManager.instance.Play(sound);
        AnalyticHelper.Button_Click(button);
    }
}
