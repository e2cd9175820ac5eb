using System.Buffers;

namespace Corvalle.Desktop;

/// <summary>A borrowed array, for data on its way to the GPU.</summary>
internal readonly ref struct Scratch<T>(int length)
{
    private readonly T[] array = ArrayPool<T>.Shared.Rent(length);

    public Span<T> Span => array.AsSpan(0, length);

    public void Dispose() => ArrayPool<T>.Shared.Return(array);
}
