using System.Runtime.InteropServices;

namespace Quorvane.Desktop.Lighting;

/// <summary>
/// A zeroed working array outside the managed heap. A bake needs tens of megabytes for a moment, which as garbage would
/// bring on a full collection in the middle of play.
/// </summary>
internal sealed unsafe class Scratch<T>(int length) : IDisposable where T : unmanaged
{
    private readonly T* items = (T*)NativeMemory.AllocZeroed((nuint)length, (nuint)sizeof(T));

    public ref T this[int index] => ref Span[index];

    public Span<T> Span => new(items, length);

    public void Dispose() => NativeMemory.Free(items);
}
