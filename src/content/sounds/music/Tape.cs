using System.Runtime.InteropServices;

namespace Halvorine.Content.Sounds;

/// <summary>Silent samples to record on. Tens of megabytes, so they are kept from the collector and freed at once.</summary>
sealed unsafe class Tape(int length) : IDisposable
{
    readonly void* memory = NativeMemory.AllocZeroed((nuint)length, sizeof(float));

    public Span<float> Samples => new(memory, length);

    public void Dispose() => NativeMemory.Free(memory);
}
