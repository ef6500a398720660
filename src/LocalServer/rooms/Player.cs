namespace DongHanh.LocalServer;

/// <summary>A character's stay in one room. Every join makes a new one; nothing in it is stored or rolled back.</summary>
public sealed partial class Player
{
    public const float WalkingSpeed = 5;

    // A pet appears beside its owner, on ground that the owner could walk to.
    static readonly Vector2 PetOffset = new(-1.6f, 0);

    readonly Connection? connection;

    // What the room was last shown of it, but for where it stands: a newcomer is shown the same, at the cost of sending it.
    Looks? shown;
    Packets? packed;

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

    Looks Shown => shown ?? Look();

    /// <summary>Where the rest of the room believes it to be.</summary>
    internal Vector2 Announced { get; set; }

    public void Send(string name, object? payload = null) => connection?.Send(name, payload);

    public void Send(Packet packet) => connection?.Send(packet);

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
        if (PetSpawn(Look().Pet) is { } spawn)
            Room.Broadcast("SPWAN_PET", spawn);
        Character.World.Publish(new PetShown(this));
    }

    /// <summary>Shows the others its name, guild and costumes anew.</summary>
    public void ShowCard() => ShowToRoom(Look());

    /// <summary>Tells the room, its owner included, what it now wears and rides.</summary>
    public void ShowSkins() => Room.Broadcast("CHANGE_SKIN", new { IDSocket = SocketId, Look().Card.Skins });

    /// <summary>Tells its own client what the others now see, after a change that the client did not ask for.</summary>
    public void ShowOwnCard() => Send("SPWAN_PLAYER", Card(Look().Card));

    /// <summary>To everybody else in its room, written once for all of them.</summary>
    internal void ShowToRoom() => ShowToRoom(Shown);

    internal void ShowTo(Player viewer)
    {
        if (viewer.IsResident)
            return;

        viewer.Send(Packed().Card);
        ShowPetTo(viewer);
    }

    internal void ShowPetTo(Player viewer)
    {
        if (Packed().Pet is { } spawn)
            viewer.Send(spawn);
    }

    void ShowToRoom(Looks looks)
    {
        var packed = Packed(looks);
        Room.Broadcast(packed.Card, except: this);
        if (packed.Pet is { } spawn)
            Room.Broadcast(spawn, except: this);
    }

    // Written anew only when something in them has changed, so that a crowd that stands still costs a newcomer only the sending.
    Packets Packed(Looks? looks = null)
    {
        looks ??= Shown;
        if (
            packed is not { } last
            || last.Looks != looks
            || last.Position != Position
            || last.Stance != PetStance
            || last.Activity != Activity
        )
            packed = last = new(
                looks,
                Position,
                PetStance,
                Activity,
                Packet.Event("SPWAN_PLAYER", Card(looks.Card)),
                PetSpawn(looks.Pet) is { } spawn ? Packet.Event("SPWAN_PET", spawn) : null
            );
        return last;
    }

    /// <summary>Reads its looks anew from everything that they depend on, which is much dearer than showing them.</summary>
    Looks Look()
    {
        var card = PlayerCard.Of(Character);
        var pet = Character.CarriedPet is { } carried ? PetLooks.Of(carried) : null;
        return shown = new(
            new(Character.Name, pet?.Id ?? -1, card.GuildId, card.GuildName, card.PkPoints, card.Costumes),
            pet
        );
    }

    object Card(CardLooks looks) =>
        new
        {
            IDSocket = SocketId,
            IDPlayer = Character.Id,
            looks.Name,
            looks.IDPokemon,
            looks.IDBang,
            looks.NameGuild,
            looks.DiemPK,
            x = Position.X,
            y = Position.Y,
            MOVE_SPEED_PER_SECOND = Speed,
            looks.Skins,
        };

    object? PetSpawn(PetLooks? looks)
    {
        if (looks is null)
            return null;

        var (position, facesLeft) = PetStance ?? (Room.Terrain.Slide(Position, PetOffset), false);
        return new
        {
            ID = SocketId,
            IDPokemon = looks.Id,
            position.X,
            position.Y,
            Face = facesLeft,
            looks.Ani,
            looks.AniHonHoan,
            InAttack = Activity == Activity.WAIT,
            looks.Lv,
            looks.CurHP,
            looks.HP,
            looks.CurMP,
            looks.MP,
        };
    }

    // Compared by reference: each reading of the looks makes new ones.
    sealed class Looks(CardLooks card, PetLooks? pet)
    {
        public CardLooks Card => card;
        public PetLooks? Pet => pet;
    }

    sealed record Packets(
        Looks Looks,
        Vector2 Position,
        (Vector2, bool)? Stance,
        Activity Activity,
        Packet Card,
        Packet? Pet
    );

    sealed record CardLooks(
        string Name,
        int IDPokemon,
        int IDBang,
        string NameGuild,
        int DiemPK,
        List<ThoiTrangWeaerdRespones> Skins
    );

    sealed record PetLooks(int Id, string Ani, string AniHonHoan, int Lv, int CurHP, int HP, int CurMP, int MP)
    {
        // Only what a name plate shows, read as the pet bag reads it, without the rest of the bag's record.
        public static PetLooks Of(Pet pet)
        {
            var (stats, look) = (pet.Stats, PetLook.Of(pet));
            return new(
                pet.Id,
                look.Skin ?? pet.Species.Id,
                look.SoulRing,
                pet.Level,
                Math.Min(pet.Hp, stats.Hp),
                stats.Hp,
                Math.Min(pet.Mp, stats.Mp),
                stats.Mp
            );
        }
    }
}
