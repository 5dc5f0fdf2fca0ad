namespace Thawstead.Engine.Ui.Controls;

/// <summary>Tells a <see cref="RecyclingList"/> what its rows are.</summary>
public interface IListSource
{
    int GetNumberOfCells(RecyclingList list);

    float GetCellViewSize(RecyclingList list, int dataIndex);

    /// <summary>Takes a view with <see cref="RecyclingList.TakeView"/>, fills it and returns it.</summary>
    /// <param name="cellIndex">The row's place among those in view.</param>
    Component GetCellView(RecyclingList list, int dataIndex, int cellIndex);
}
