namespace Tonelane.Shell;

/// <summary>A popup without behaviour: the question whether to leave the game is asked by <see cref="PauseGame"/>.</summary>
public sealed class QuitGame : PopupUI
{
    public static QuitGame? instance => Sole<QuitGame>.Current;

    public void Init() => Sole.Claim(this);
}
