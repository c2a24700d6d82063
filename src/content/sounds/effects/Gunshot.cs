namespace Halvorine.Content.Sounds;

/// <summary>A firearm's report: the crack of the bullet, the bark of the muzzle, a kick, the action and an echo.</summary>
/// <param name="Seconds">How long the bark lasts.</param>
/// <param name="Kick">Pitch of the low punch.</param>
/// <param name="Bark">The barrel's resonance, which gives a gun its voice.</param>
/// <param name="Crack">Strength of the first snap; a suppressed gun has almost none.</param>
/// <param name="Echo">Length of the tail.</param>
sealed record Gunshot(float Seconds, float Kick, float Bark, float Crack = 1, float Echo = .4f)
{
    public Signal Fire(Synth s)
    {
        var voice = Bark * s.Between(.92f, 1.08f);
        var crack = s.Noise(.03f).HighPass(2600).Struck(.0002f) * Crack;
        var blast = s.Noise(Seconds).LowPass((voice * 5, voice * .5f)).Struck() * 1.4f;
        var bark = s.Noise(Seconds * .8f).BandPass((voice * 1.5f, voice * .7f), 3).Struck() * 2.6f;
        var action = s.Clank(.06f, voice * 1.3f).At(Seconds * .3f) * .14f;
        return ((crack + blast + bark + s.Thump(Seconds * .8f, Kick) * 1.2f).Drive(1.9f) + action).Room(Echo, .24f);
    }
}
