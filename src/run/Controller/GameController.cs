namespace Tonelane.Run;

public sealed partial class GameController : Widget
{
    public bool isPlaying, isWin, isShowEndGame;
    public int totalScore, totalGold, combo, comboMax, misteryCount, noteCount, continuePlayCount;
    public readonly CounterBar goldBar = new("GoldBar", "icon_gold"), misteryBar = new("MisteryBar", "icon_giftbox"), noteBar = new("NoteBar", "icon_note");

    public static GameController? Instance => Sole<GameController>.Current;

    public void PrepareGamePlay(List<NoteData> easy, List<NoteData> normal, List<NoteData> advance) { }
    public void Play() { }
    public void ContinuePlay() { }
    public void Replay() { }
    public void ResetValue() { }
    public int GetStar() => 0;
    public void CheckMisteryReward(float delay) { }
    public void AddGold(int amount) { }
    public void AddMistery(int value) { }
    public void AddNote() { }
    public void ShowEndTryMusicEvent() { }
}
