namespace Halvorine.Player;

/// <summary>The timer and the show of rage, invincibility or slow motion: an aura, a countdown ring and a caption.</summary>
sealed class TimedSkill(Effect aura, RadialEffectType ring, TextInfoType caption)
{
    readonly AttachedEffect glow = new();
    Fuse timer;

    public void Begin(MainPlayer soldier, float seconds)
    {
        timer.Light(seconds);
        glow.Follow(aura, soldier.Node).SetSkinnedMesh(soldier.rends[0]);
        RadialTimerEffect.Instance.ShowRadialTimer(ring, soldier.Node, seconds);
        TextInfoLogic.Instance.ShowText(caption, soldier.PlayerPos);
    }

    /// <summary>True on the step on which the time runs out.</summary>
    public bool RunsOut(float delta, bool clearAura)
    {
        if (!timer.BurnsOut(delta))
            return false;
        glow.Stop(clearAura);
        return true;
    }

    public void Cancel()
    {
        timer.Cancel();
        glow.Stop(clear: true);
    }
}
