using System.Runtime.InteropServices;

namespace Cinderframe.Platform.Audio;

/// <summary>Silent samples to work in. They lie off the managed heap, where a track would leave megabytes behind.</summary>
internal sealed unsafe class SampleBuffer(int length) : IDisposable
{
    private readonly void* memory = NativeMemory.AllocZeroed((nuint)length, sizeof(float));

    public Span<float> Samples => new(memory, length);

    public void Dispose() => NativeMemory.Free(memory);
}
