using System.Collections;

namespace Rubblefoot.Game.Fighters;

/// <summary>Walks a list from its end to its start without allocating. Items may be added and removed during the walk.</summary>
public readonly struct NewestFirst<T>(List<T>? items) : IEnumerable<T>
{
    public Enumerator GetEnumerator() => new(items);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public struct Enumerator(List<T>? items) : IEnumerator<T>
    {
        private int index = items?.Count ?? 0;

        public T Current { get; private set; } = default!;

        readonly object? IEnumerator.Current => Current;

        public bool MoveNext()
        {
            index = Math.Min(index, items?.Count ?? 0) - 1;
            if (index < 0)
                return false;
            Current = items![index];
            return true;
        }

        public void Reset() => index = items?.Count ?? 0;

        public readonly void Dispose() { }
    }
}
