using System.Runtime.InteropServices;

namespace Quorvane.Desktop.Lighting;

/// <summary>
/// A zeroed working array outside the managed heap. A bake needs tens of megabytes for a moment, which as garbage would
/// bring on a full collection in the middle of play.
/// </summary>
internal sealed unsafe class Scratch<T> : IDisposable where T : unmanaged
{
    private T* items;
    private int length;

    public Scratch(int length)
        : this((T*)NativeMemory.AllocZeroed((nuint)length, (nuint)sizeof(T)), length)
    {
    }

    private Scratch(T* items, int length)
    {
        this.items = items;
        this.length = length;
    }

    public ref T this[int index] => ref Span[index];

    public Span<T> Span => new(items, length);

    /// <summary>
    /// Hands the first <paramref name="count"/> items' worth of its memory on as an array of another kind, and gives
    /// the rest back to the system, so that what a stage leaves need not be copied out beside it. This one is left
    /// empty.
    /// </summary>
    public Scratch<TOther> Into<TOther>(int count) where TOther : unmanaged
    {
        var bytes = (nuint)count * (nuint)sizeof(TOther);
        if (bytes > (nuint)length * (nuint)sizeof(T))
            throw new ArgumentOutOfRangeException(nameof(count), count, "More than the array holds.");

        var kept = new Scratch<TOther>((TOther*)NativeMemory.Realloc(items, bytes), count);
        Forget();
        return kept;
    }

    public void Dispose()
    {
        NativeMemory.Free(items);
        Forget();
    }

    private void Forget()
    {
        items = null;
        length = 0;
    }
}
