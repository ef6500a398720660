namespace DongHanh.Client.Social;

/// <summary>
/// A building of a guild's territory: its picture on a ground ring, its HP and, for the guild's members, its menu.
/// Each kind is a template named after the server's icon of it.
/// </summary>
public abstract class NPCNhaBangHoiBasic : NPCBasic
{
    readonly SpriteRenderer ring = new(Art("guild/ring")) { SortingOrder = WorldOrder.Flat };
    readonly UISlider hp = new(Palette.Health, 18);

    protected NPCNhaBangHoiBasic(string icon, string name, string greeting)
        : base($"guild/{icon}", greeting)
    {
        Add(ring);
        var bar = Add(hp.Wide(150));
        (bar.Position, bar.Pivot) = (new(0, -0.35f), new(0.5f, 1));
        DisplayName = name;
        trigger.Radius = 2.2f;
    }

    public int IDGuild { get; private set; } = -1;
    public int IDCongTrinh { get; private set; } = -1;

    /// <summary>The building's name among the actors of the room.</summary>
    public string ActorId => $"CT{IDCongTrinh}";

    public virtual void SetInfo(NhaBangHoiRespones record)
    {
        (IDCongTrinh, IDGuild) = (record.ID, record.IDGuild);
        ring.Scale = new(record.R * 1.8f / 2, record.R * 1.8f / 2);
        SetHP(record.CurHP, record.HP);
    }

    public void SetHP(float curHP, float hpMax) => hp.SetValue(curHP, hpMax);

    public override void OpenMenu()
    {
        if (PlayerManager.player.IDBang == IDGuild)
            base.OpenMenu();
    }

    /// <summary>Asks, then has the server pull the building down; the territory is drawn again when it has.</summary>
    protected async Task ClickPhaBoCongTrinh()
    {
        if (await Confirm("Bạn có muốn xóa công trình này?"))
            NetworkClient.socket.EmitAsJson(EventSocket.DESTROY_CONGTRINH, ActorId);
    }
}
