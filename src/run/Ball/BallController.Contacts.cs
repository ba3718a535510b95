namespace Tonelane.Run;

// What it means to touch each thing on the road.
public sealed partial class BallController
{
    private const float FinishFadeTime = 1;
    private const float NoteLingerTime = 1;

    public void Earn()
    {
        Game.AddScore(1);
        earnEffect.Play(currColor);
    }

    /// <param name="target">The ball that was hit; it shatters too.</param>
    public void Die(Node target)
    {
        SoundManager.instance.Play(SoundKey.DIE);
        Vibration.For(RemoteKey.ActiveVibrateDie, RemoteKey.DieVibrateTime);
        tranUVFake.Active = collider.Active = false;
        Run(_Die(target));
    }

    private void OnTouch(Node other)
    {
        switch (other)
        {
            // Moving balls go on sliding while the run is paused. A death then would open the results behind the pause,
            // and its resume would roll a dead ball on; so a ball that slides into a halted run counts for nothing.
            case BallBasic { Tag: Tags.ColorBall } roadBall when Game.isPlaying:
                TouchBall(roadBall);
                break;
            case { Tag: Tags.ColorGate or Tags.WhiteGate }:
                BlockJump();
                Vibration.For(RemoteKey.ActiveVibrateJump, RemoteKey.EarnVibrateTime);
                if (other is ColorGate { IsPassed: false } gate)
                    Pass(gate);
                break;
            case { Tag: Tags.Gold }:
                earnGoldEffect.Play();
                if (other.Parent is GoldItem)
                {
                    Game.AddGold(1);
                    other.Active = false;
                }
                break;
            case { Tag: Tags.MissStaticTracker or Tags.MissMoveTracker, Parent: LoneBall { isFakeBall: false, isEarn: false } }:
                Game.combo = 0;
                Game.ShowScoreStatus(GameController.MissWord);
                break;
            case { Tag: Tags.Mistery, Parent: MisteryBox box }:
                box.explore.Play();
                box.boxTrans.Active = Game.misteryBox[box.boxId] = false;
                Game.AddMistery(1);
                break;
            case { Tag: Tags.EndGameObj } when GSetting.IsDisableEndlessMode:
                Game.PlayEndGameEffect();
                Game.FadeEndGame(0, FinishFadeTime);
                break;
            case { Tag: Tags.NoteEvent }:
                Road.allNotes.Remove(other);
                (other.Find("Explore") as Particles)?.Play();
                Run(AutoRemoveNoteEvent(other));
                Game.AddNote();
                break;
            case { Name: FinishGate.ApproachName }:
                Game.gateEndGame.IsCelebrating = true;
                break;
        }
    }

    private void TouchBall(BallBasic other)
    {
        HintedObject? holder = other.Closest<HintedObject>();
        if (holder is not null)
            CatchUpWithGate(holder.point.distance);
        if (other.PaletteIndex == ball.PaletteIndex)
        {
            Take(other, holder);
        }
        else if (!GSetting.IsGodMode && !isUndead && !Game.IsTryOver)
        {
            Die(other);
            Game.ShowEndGame();
            ReportFailure(holder);
        }
    }

    /// <summary>
    /// A gate's trigger begins a little past its place, so a ball at or just past the gate can be met first. Such a ball
    /// belongs to the gate's colour and is judged in it, whatever the frame rate: the colour is taken from the nearest
    /// gate at or before the ball, unless the ball has already gone through that gate.
    /// </summary>
    private void CatchUpWithGate(float distance)
    {
        ColorGate? nearest = null;
        foreach (ColorGate gate in Road.allColorGates)
        {
            if (gate.point.distance <= distance && gate.point.distance > (nearest?.point.distance ?? float.MinValue))
                nearest = gate;
        }
        if (nearest is not { IsPassed: false })
            return;
        foreach (ColorGate gate in Road.allColorGates)
            gate.IsPassed |= gate.point.distance <= nearest.point.distance;
        Pass(nearest);
    }

    private void Pass(ColorGate gate)
    {
        gate.IsPassed = true;
        SetColor(gate.point.listColor[0]);
    }

    private void Take(BallBasic other, HintedObject? holder)
    {
        other.Active = false;
        if (holder is LoneBall lone)
            (lone.isEarn, lone.shadow.Active) = (true, false);
        if (holder is not null)
        {
            Road.CreateBallExplore(holder.point, PlaceIn(holder, other), currColor);
            holder.DisableArrow();
        }
        Vibration.For(RemoteKey.ActiveVibrateEarn, RemoteKey.EarnVibrateTime);
        Earn();
    }

    private IEnumerator _Die(Node target)
    {
        yield return Wait.Seconds(0);
        target.Active = ball.Active = shadow.Active = false;
        (target.Parent as LoneBall)?.shadow.Active = false;
        dieEffect.Play(currColor);
    }

    private static IEnumerator AutoRemoveNoteEvent(Node note)
    {
        yield return Wait.Seconds(NoteLingerTime);
        note.Destroy();
    }

    /// <summary>Where a ball sits within the object that holds it; a row's balls stand on a body of their own.</summary>
    private static Vector3 PlaceIn(Node holder, Node part) =>
        Matrix4x4.Invert(holder.WorldMatrix, out Matrix4x4 toHolder) ? Vector3.Transform(part.Position, toHolder) : part.LocalPosition;

    private static void ReportFailure(RoadObject? holder)
    {
        string? obstacle = holder switch
        {
            StaticBall => "static-fake-ball",
            MoveBall => "move-fake-ball",
            ColorBallTrap => holder.point.isFourBall ? "four-ball" : "three-ball",
            _ => null,
        };
        if (obstacle is null || GSetting.SelectedSong is not { } song)
            return;
        AnalyticHelper.Song_Fail(
            song, Game.comboMax, Game.misteryCount, Road.GetProgress(),
            Game.totalScore, Game.GetStar(), Game.totalGold, obstacle);
    }
}
