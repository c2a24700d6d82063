namespace Halvorine.Engine.Audio;

/// <summary>Finished 16-bit samples at <see cref="SampleRate"/>: mono, or stereo with left and right interleaved.</summary>
public sealed record Recording(short[] Samples, int Channels)
{
    public const int SampleRate = 44_100;

    public int Frames => Samples.Length / Channels;

    public float Seconds => (float)Frames / SampleRate;
}
