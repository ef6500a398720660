namespace DongHanh.LocalServer;

/// <summary>A character's stay in one room. Every join makes a new one; nothing in it is stored or rolled back.</summary>
public sealed partial class Player
{
    public const float WalkingSpeed = 5;

    // A pet appears beside its owner, on ground that the owner could walk to.
    static readonly Vector2 PetOffset = new(-1.6f, 0);

    readonly Connection? connection;

    internal Player(Character character, Connection? connection, Room room, Vector2 position)
    {
        this.connection = connection;
        (Character, Room) = (character, room);
        Announced = Position = room.Terrain.FreeGroundNear(position);
        SocketId = connection?.Id ?? $"resident{character.Id}";
        Walk = new(this);
    }

    public Character Character { get; }
    public Room Room { get; }

    /// <summary>Names the player and its pet in socket events.</summary>
    public string SocketId { get; }

    public Vector2 Position { get; internal set; }
    public Walk Walk { get; }
    public Activity Activity { get; set; }
    public bool IsResident => connection is null;
    public float Speed => IsResident ? WalkingSpeed / 2 : WalkingSpeed;

    /// <summary>Where its pet stands in a fight; null while the pet follows.</summary>
    public (Vector2 Position, bool FacesLeft)? PetStance { get; set; }

    /// <summary>Where the rest of the room believes it to be.</summary>
    internal Vector2 Announced { get; set; }

    public void Send(string name, object? payload = null) => connection?.Send(name, payload);

    /// <summary>Puts it on the nearest free ground of its room, at once.</summary>
    public void Place(Vector2 point)
    {
        Walk.Stop();
        Position = Room.Terrain.FreeGroundNear(point);
        Send("FORCE_POSITION", new { x = Position.X, y = Position.Y });
    }

    /// <summary>Shows the room its carried pet anew.</summary>
    public void ShowPet()
    {
        if (PetSpawn() is { } spawn)
            Room.Broadcast("SPWAN_PET", spawn);
        Character.World.Publish(new PetShown(this));
    }

    /// <summary>Shows the others its name, guild and costumes anew.</summary>
    public void ShowCard()
    {
        foreach (var other in Room.Players)
            if (other != this)
                ShowTo(other);
    }

    /// <summary>Tells its own client what the others now see, after a change that the client did not ask for.</summary>
    public void ShowOwnCard() => Send("SPWAN_PLAYER", Card());

    internal void ShowTo(Player viewer)
    {
        if (viewer.IsResident)
            return;

        viewer.Send("SPWAN_PLAYER", Card());
        ShowPetTo(viewer);
    }

    object Card()
    {
        var card = PlayerCard.Of(Character);
        return new
        {
            IDSocket = SocketId,
            IDPlayer = Character.Id,
            Character.Name,
            IDPokemon = Character.CarriedPet?.Id ?? -1,
            IDBang = card.GuildId,
            NameGuild = card.GuildName,
            DiemPK = card.PkPoints,
            x = Position.X,
            y = Position.Y,
            MOVE_SPEED_PER_SECOND = Speed,
            Skins = card.Costumes,
        };
    }

    internal void ShowPetTo(Player viewer)
    {
        if (PetSpawn() is { } spawn)
            viewer.Send("SPWAN_PET", spawn);
    }

    object? PetSpawn()
    {
        if (Character.CarriedPet is not { } pet)
            return null;

        var (record, look) = (Pokemon.Of(pet), PetLook.Of(pet));
        var (position, facesLeft) = PetStance ?? (Room.Terrain.Slide(Position, PetOffset), false);
        return new
        {
            ID = SocketId,
            IDPokemon = pet.Id,
            position.X,
            position.Y,
            Face = facesLeft,
            Ani = look.Skin ?? pet.Species.Id,
            AniHonHoan = look.SoulRing,
            InAttack = Activity == Activity.WAIT,
            record.Lv,
            record.CurHP,
            record.HP,
            record.CurMP,
            record.MP,
        };
    }
}
