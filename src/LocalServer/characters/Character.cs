namespace DongHanh.LocalServer;

/// <summary>A handle on one character's stored state. Unlike that state, it may be kept and compared for as long as the server runs.</summary>
public sealed partial class Character
{
    internal Character(World world, string id) => (World, Id) = (world, id);

    public World World { get; }

    /// <summary>"IDPlayer" on the wire.</summary>
    public string Id { get; }

    public Profile Profile => State<Profile>();

    /// <summary>As its player wrote it: escape it before it goes into markup.</summary>
    public string Name => Profile.Name;

    public bool IsResident => Profile.IsResident;

    /// <summary>Its presence on a map; null while it is offline.</summary>
    public Player? Player { get; internal set; }

    internal string Key => KeyOf(Id);

    /// <summary>A feature's own stored state about this character.</summary>
    public T State<T>()
        where T : class, new() => World.Store.GetOrAdd<T>(Key);

    /// <summary>Does nothing while the character is offline.</summary>
    public void Send(string name, object? payload = null) => Player?.Send(name, payload);

    public void Notify(string text) => Send("THONG_BAO", new { mes = text });

    public void Warn(string text) => Send("THONG_BAO_ERROR", new { mes = text });

    public int TimesToday(string deed) => State<DailyCounts>().On(World.Today).GetValueOrDefault(deed);

    /// <summary>Counts a deed, or refuses it when today's allowance is used up.</summary>
    public void Limit(string deed, int timesADay, string refusal = "Hôm nay bạn đã hết lượt.")
    {
        var times = TimesToday(deed);
        Require(times < timesADay, refusal);
        State<DailyCounts>().On(World.Today)[deed] = times + 1;
    }

    public void Did(Deed deed) => World.Publish(new DeedDone(this, deed));

    internal static string KeyOf(string id) => $"Character/{id}";

    sealed class DailyCounts
    {
        public DateOnly Day { get; private set; }
        public Dictionary<string, int> Counts { get; } = [];

        public Dictionary<string, int> On(DateOnly day)
        {
            if (day != Day)
                Counts.Clear();
            Day = day;
            return Counts;
        }
    }
}
