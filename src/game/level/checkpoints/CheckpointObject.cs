namespace Halvorine.Levels;

/// <summary>The barrier that closes a section. It opens for the soldier once the section is cleared.</summary>
public sealed partial class CheckpointObject : Component
{
    const float OpenState = -1.46f;
    const float OpeningRate = 3;
    const float OpenEnough = 0.005f;
    const float FocusWeight = 1.5f;
    const float FocusRadius = 16;

    // Red only at the foot: the first level's last barrier is passed in the blast's fire, which all-red letters melt into.
    static readonly Colour FinishedColour = new(1, 0.17f, 0.17f);

    readonly List<CheckpointMove> checkpointMoves = [];
    bool isReady;
    bool isPassed;
    bool isOpening;
    float lerpOpening;
    Colour counterColour;

    /// <summary>The two ends of the barrier.</summary>
    public required (Node First, Node Second) edgeTransforms { get; init; }

    /// <summary>Those at even places play while it is closed, those at odd places once it is ready.</summary>
    public required ParticleItem[] prts { get; init; }
    public required ParticleItem prtArrowPass { get; init; }
    public required WorldText text_barrier { get; init; }
    public required WorldText text_checkpoint { get; init; }

    /// <summary>Where the soldier is revived after passing.</summary>
    public required Pos CheckpoinsPosition { get; init; }

    BoxCollider col_trigger => Node.Get<BoxCollider>();

    public void ActivateTarget()
    {
        SetBlocksSolid(true);
        col_trigger.Enabled = true;
        isReady = isOpening = false;
        ShowEffects();
        text_barrier.Label.Colour = counterColour;
        text_barrier.RepeatsHud = true;
        text_barrier.Node.Active = true;
    }

    public void CheckpointReady()
    {
        // The section's survivors die as the soldier passes; that must not arm it again.
        if (isReady || isPassed)
            return;
        isReady = true;
        ShowEffects();

        // Off and on again, so that it notices a soldier who is waiting inside.
        col_trigger.Enabled = false;
        col_trigger.Enabled = true;
        if (LevelManager.CurrentType == LvlType.hostage)
            CameraFollow.Instance.SetFocus(
                CameraFollow.Instance.AddCameraFocus(Node, FocusWeight, FocusWeight, FocusRadius, _ => { })
            );
    }

    /// <summary>Writes on the badge over the barrier. With nothing left to say, the badge goes, not to stand empty.</summary>
    public void UpdateCheckpointInfo(ReadOnlySpan<char> value)
    {
        text_barrier.Label.Write(value);
        if (value.Length == 0)
            text_barrier.Node.Active = false;
    }

    /// <summary>Once a defence is over, the badge that counted it down says where the level ends.</summary>
    public void ShowWayOut()
    {
        text_barrier.Label.Text = Terms.Get("checkpoint_exit");
        text_barrier.Label.Colour = Theme.Green;
        text_barrier.RepeatsHud = false;
        text_barrier.Node.Active = true;
    }

    public void TargetDone()
    {
        col_trigger.Enabled = false;
        if (isPassed)
            return;
        if (isReady)
            Pass();
        else
            EnemyManager.Instance.FollowPlayer();
    }

    public void HideTarget() => text_barrier.Node.Active = text_checkpoint.Node.Active = false;

    protected override void OnCreate()
    {
        col_trigger.Entered += OnEntered;
        counterColour = text_barrier.Label.Colour;
    }

    protected override void OnFrame()
    {
        if (!isOpening)
            return;
        lerpOpening = Maths.Lerp(lerpOpening, 1, OpeningRate * TimeManager.DeltaTime);
        if (1 - lerpOpening < OpenEnough)
        {
            (lerpOpening, isOpening) = (1, false);
            HideTarget();
        }
        foreach (CheckpointMove block in checkpointMoves)
            block.Node.LocalPosition = Vector3.Up * (lerpOpening * OpenState);
    }

    void OnEntered(Collider visitor)
    {
        if (visitor.Node.Tag == Tags.Player)
            TargetDone();
    }

    void Pass()
    {
        (isPassed, isOpening, lerpOpening) = (true, true, 0);
        Haptics.Instance.Play(Pulse.Heavy);
        AudioManager.Instance.Play(SndEnv.checkpoint);
        SetBlocksSolid(false);
        ShowCaption();
        foreach (ParticleItem effect in prts)
            effect.Stop(clear: false);
        prtArrowPass.Stop(clear: true);
        MainPlayer.Instance.revivePos = CheckpoinsPosition.Node.Position;
        EventsManager.Instance.TriggerEvent(EventName.LevelTargetDone);
    }

    void ShowCaption()
    {
        bool isLast = SessionData.data.MaxLvlParts == SessionData.data.CurrentLvlPart + 1;
        text_barrier.Node.Active = false;
        text_checkpoint.Label.Text = Terms.Get(isLast ? "checkpoint_finished" : "checkpoint");
        text_checkpoint.Label.Style = text_checkpoint.Label.Style.In(Colour.White, isLast ? FinishedColour : null);
        text_checkpoint.Node.Active = true;
        text_checkpoint.Node.Get<CaptionAnimation>().Play(Dice.Range(0, CaptionAnimation.Variants));
    }

    void ShowEffects()
    {
        for (int i = 0; i < prts.Length; i++)
            Switch(prts[i], on: i % 2 == (isReady ? 1 : 0));
        Switch(prtArrowPass, isReady);
    }

    static void Switch(ParticleItem effect, bool on)
    {
        if (on)
            effect.Play(0);
        else
            effect.Stop(clear: true);
    }

    void SetBlocksSolid(bool value)
    {
        foreach (CheckpointMove block in checkpointMoves)
            block.ColliderActivity(value);
    }
}
