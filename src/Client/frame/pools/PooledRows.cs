namespace DongHanh.Client.Frame;

/// <summary>Lists of pooled rows. The pool key is the row's class name.</summary>
public static class PooledRows
{
    /// <summary>Appends one row.</summary>
    public static TRow Take<TRow>(this Widget list)
        where TRow : Node, new() => PoolObjectManager.instance.CreateObj<TRow>(typeof(TRow).Name, list);

    /// <summary>Replaces the list's rows: <c>list.Fill(pets, (ItemPet row, Pokemon pet) => row.SetInfo(pet))</c>.</summary>
    public static void Fill<TRow, TItem>(this Widget list, IEnumerable<TItem> items, Action<TRow, TItem> fill)
        where TRow : Node, new()
    {
        list.HideChildren();
        foreach (var item in items)
            fill(list.Take<TRow>(), item);
    }
}
