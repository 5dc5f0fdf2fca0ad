namespace Thawstead.Engine.Navigation;

/// <summary>Visits a rectangle of the grid's cells, row by row.</summary>
internal struct CellWalk(int first, int last, int width)
{
    private readonly int columns = last % width - first % width + 1;
    private int visited;

    public int Current { get; private set; }

    public readonly CellWalk GetEnumerator() => this;

    public bool MoveNext()
    {
        var (row, column) = Math.DivRem(visited++, columns);
        Current = first + row * width + column;
        return Current <= last;
    }
}
