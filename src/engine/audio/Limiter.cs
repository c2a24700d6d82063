namespace Halvorine.Engine.Audio;

/// <summary>
/// Turns the mix down ahead of a peak that would clip, and lets it back up slowly. The sound is held back for a moment,
/// so that the gain can glide down before the peak arrives instead of cutting its top off.
/// </summary>
sealed class Limiter
{
    const float Ceiling = .93f;
    const float Recovery = 1 + 1 / (.2f * Recording.SampleRate);
    const int Lookahead = 64;

    readonly (Vector2 Frame, float Cut)[] ahead = new (Vector2, float)[Lookahead];
    int cursor;
    float allowedGain = 1;
    double cutAhead;

    public void Apply(Span<float> stereo)
    {
        for (var i = 0; i < stereo.Length; i += 2)
        {
            var frame = Step(new Vector2(stereo[i], stereo[i + 1]));
            (stereo[i], stereo[i + 1]) = (frame.X, frame.Y);
        }
    }

    Vector2 Step(Vector2 frame)
    {
        var peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
        allowedGain = Math.Min(allowedGain * Recovery, Ceiling / Math.Max(peak, Ceiling));

        var cut = 1 - allowedGain;
        cutAhead += (double)cut - ahead[cursor].Cut;
        ahead[cursor] = (frame, cut);
        cursor = (cursor + 1) % Lookahead;
        return ahead[cursor].Frame * (float)(1 - cutAhead / Lookahead);
    }
}
