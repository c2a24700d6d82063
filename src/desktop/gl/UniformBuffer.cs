namespace Halvorine.Desktop;

/// <summary>The storage behind one uniform block.</summary>
sealed unsafe class UniformBuffer(GL gl, uint binding, int bytes) : IDisposable
{
    readonly uint handle = gl.GenBuffer();

    public void Write<T>(ReadOnlySpan<T> data)
        where T : unmanaged
    {
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, binding, handle);
        // Fresh storage, so that the card need not finish with the old contents first.
        gl.BufferData(BufferTargetARB.UniformBuffer, (nuint)bytes, null, BufferUsageARB.StreamDraw);
        gl.BufferSubData(BufferTargetARB.UniformBuffer, 0, data);
    }

    public void Dispose() => gl.DeleteBuffer(handle);
}
