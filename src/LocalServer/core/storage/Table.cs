/*
 * Gives typed access to the rows of one world, with all searches going through Where, which also
 * ties each row to that world.
 */
namespace DongHanh.LocalServer;

/// <summary>Every row of one type. Lists come in the order of the ids.</summary>
public readonly struct Table<T>(World world)
    where T : Row
{
    public List<T> All => Where(_ => true);

    public T? Find(int id) => (T?)Row.Find(world, typeof(T), id);

    public T? Find(Func<T, bool> matches) => Where(matches).FirstOrDefault();

    public bool Any(Func<T, bool> matches) => Where(matches).Count > 0;

    public List<T> Where(Func<T, bool> matches)
    {
        // A lambda in a struct cannot capture a primary constructor's parameter, hence the local.
        var home = world;
        var rows = world.Store.Where<T>(row =>
        {
            // Set before the test, since the predicate may use Owner or State, which need it.
            row.World = home;
            return matches(row);
        });
        rows.Sort((a, b) => a.Id - b.Id);
        return rows;
    }

    /// <summary>Gives the row its id.</summary>
    public T Add(T row)
    {
        row.World = world;
        // Must precede Add, because Key is built from the id.
        row.Id = world.NextId(typeof(T).Name);
        return world.Store.Add(row.Key, row);
    }

    public void Remove(T row) => world.Store.Remove(row.Key);

    /// <summary>
    /// Where returns a list of its own, so removing rows does not disturb the loop.
    /// </summary>
    public void RemoveWhere(Func<T, bool> matches) => Where(matches).ForEach(Remove);
}
