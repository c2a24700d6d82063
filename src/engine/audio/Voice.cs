namespace Halvorine.Engine.Audio;

/// <summary>One sound on its way through the mixer.</summary>
sealed class Voice
{
    const float FullScale = 1f / 32_768;

    // A one-shot that is not ready by then would no longer belong to what caused it.
    const int LongestWait = Recording.SampleRate / 5;

    Sound? sound;
    double cursor;
    int waited;
    bool isStopping;
    Vector2 gain;

    public Channel? Channel { get; private set; }
    public bool Loops { get; private set; }
    public double Age => cursor;

    public void Start(Sound clip, Channel channel, bool loops)
    {
        (sound, Channel, Loops) = (clip, channel, loops);
        (cursor, waited, isStopping) = (0, 0, false);
    }

    /// <summary>A voice that is heard fades over its next block first.</summary>
    public void Stop(bool isHeard)
    {
        isStopping = true;
        if (!isHeard)
            Channel = null;
    }

    /// <summary>Adds the next stereo block, gliding to the <paramref name="target"/> gain so that no change clicks.</summary>
    public void MixInto(Span<float> block, Vector2 target)
    {
        if (sound?.Request() is not { } recording)
        {
            waited += block.Length / 2;
            if (isStopping || (!Loops && waited > LongestWait))
                Channel = null;
            return;
        }

        var isSilenced = isStopping || Channel!.IsPaused;
        if (isSilenced)
            target = Vector2.Zero;
        if (cursor == 0)
            gain = target;

        var hasEnded = (!isSilenced || gain != Vector2.Zero) && !Resample(recording, block, target);
        gain = target;
        if (hasEnded || isStopping)
            Channel = null;
    }

    bool Resample(Recording recording, Span<float> block, Vector2 target)
    {
        var (samples, channels) = recording;
        var frames = recording.Frames;
        var step = Math.Max(Channel!.Pitch, 0);
        var glide = (target - gain) / (block.Length / 2);

        for (var i = 0; i < block.Length; i += 2)
        {
            if (cursor >= frames)
            {
                if (!Loops)
                    return false;
                cursor %= frames;
            }

            var frame = (int)cursor;
            var next = frame + 1 == frames && Loops ? 0 : Math.Min(frame + 1, frames - 1);
            var from = new Vector2(samples[frame * channels], samples[(frame + 1) * channels - 1]);
            var to = new Vector2(samples[next * channels], samples[(next + 1) * channels - 1]);
            var value = Vector2.Lerp(from, to, (float)(cursor - frame)) * gain * FullScale;

            block[i] += value.X;
            block[i + 1] += value.Y;
            gain += glide;
            cursor += step;
        }
        return true;
    }
}
