/*
 * Builds the node tree of an avatar and refits it for whoever it is to show. Both ReLoad overloads
 * fill the name plate and end in Load, which clears what hung on the avatar, resets its state,
 * dresses it and switches its components for the local player or for others. Play hands an
 * animation to the figure and the mount, while UpdateAnimation advances the figure and passes its
 * frame index to the wing and hand layers.
 */
namespace DongHanh.Client.World;

/// <summary>A player on the map, standing with their feet on its position.</summary>
public sealed partial class PlayerMonoBehaviour : Node
{
    const float HeadHeight = 2.3f;

    readonly Node overHead = new() { Position = new(0, HeadHeight) };

    public PlayerMonoBehaviour()
    {
        (SortingOrder, Reach, Tag) = (WorldOrder.Standing, 6, KEY_OnTriggerEnter2D.Player);
        // Add returns the node just added, so these nest: mirroring tfPlayerBody turns the figure
        // and its layers with it, while the name plate, added to the avatar itself, stays
        // readable.
        Add(tfPlayerBody).Add(tfBody).Add(animationPlayer);
        Add(aniT);
        Add(btnOpenMenu.OnClick(ClickOpenMenu));
        Add(overHead).Add(playerName);
        overHead.Add(aniChat);
        identity = AddComponent(new NetworkIdentityPlayer(this));
        AddComponent(boxCollider);
        AddComponent(coliderVatCan);
    }

    public PlayerStatus status { get; set; }
    public string IDSocket { get; set; } = "";
    public string IDPlayer { get; private set; } = "";
    public int IDPokemon { get; set; } = -1;

    /// <summary>World units a second.</summary>
    public float speedMove { get; set; }
    /// <summary>
    /// Follows from IDSocket alone, so whoever changes that id must have ReLoadIsLocal run
    /// afterwards.
    /// </summary>
    public bool IsLocal => IDSocket == NetworkClient.IDSocket_Local;

    /// <summary>Touches NPCs, exits, drops and monsters.</summary>
    public Collider boxCollider { get; } =
        new BoxCollider(0.7f, 0.6f)
        {
            IsMover = true,
            Offset = new(0, 0.2f),
            Enabled = false,
        };
    public Collider coliderVatCan { get; } = new BoxCollider(0.4f, 0.2f) { IsSolid = true, Enabled = false };

    /// <summary>Mirrored for facing; carries the mount and the rider.</summary>
    public Node tfPlayerBody { get; } = new();

    /// <summary>The figure with its costume layers.</summary>
    public Node tfBody { get; } = new();

    /// <summary>At the feet: for effects and the tap menu.</summary>
    public Node aniT { get; } = new();

    /// <summary>Above the name plate: for bubbles.</summary>
    public Node aniChat { get; } = new() { Position = new(0, 0.55f) };
    public NetworkIdentityPlayer identity { get; }
    public PlayerName playerName { get; } = new();
    public AnimationPlayKeyString animationPlayer { get; } = new();

    /// <summary>True when facing left.</summary>
    public bool FacePlayer
    {
        get;
        set
        {
            if (field != value)
                (field, tfPlayerBody.Scale) = (value, new(value ? -1 : 1, 1));
        }
    }

    /// <summary>What the avatar and its name cover of the world.</summary>
    public Rect Silhouette =>
        new(Position - new Vector2(0.9f, 0.15f), playerName.WorldPosition + new Vector2(0.9f, 0.5f));

    public void ReLoad(PlayerModelSocket p)
    {
        // Comes before Load, whose last step compares this id with the local one.
        IDSocket = p.IDSocket;
        // Comes before Load as well: SetInfo empties the badge, and the costume put on in Load may
        // set it again.
        playerName.SetInfo(p.Name, p.DiemPK, p.IDBang, p.NameGuild);
        Load(p.IDPlayer, p.IDPokemon, p.MOVE_SPEED_PER_SECOND, p.Skins);
    }

    public void ReLoad(PlayerModel p)
    {
        // IDSocket is not touched here, so it must already be right when this overload is called.
        playerName.SetInfo(p.Name, p.DiemPK, p.IDBang, p.NameGuild);
        Load(p.IDPlayer, p.IDPokemon, p.MOVE_SPEED_PER_SECOND, p.ThoiTrangWeaerds);
    }

    public void SetMove() => Play(AnimationString.WALK);

    public void SetIde() => Play(AnimationString.STAND);

    public void MovePokemon() => CallPet();

    public void UpdateAnimation()
    {
        // The figure goes first, so that the layers take the index it has now and do not trail a
        // step behind.
        animationPlayer.UpdateAnimation();
        aniCanh?.SetIndexFrame(animationPlayer.indexFrame);
        aniCamTay?.SetIndexFrame(animationPlayer.indexFrame);
    }

    partial void CallPet();

    void Load(string idPlayer, int idPokemon, float speed, IEnumerable<ThoiTrangWeaerdRespones> costume)
    {
        // The avatar comes from a pool, so effects, a menu or bubbles of its last wearer may still
        // hang here.
        aniT.HideChildren();
        aniChat.HideChildren();
        (IDPlayer, IDPokemon, status, speedMove) = (idPlayer, idPokemon, PlayerStatus.IDE, speed);
        SetThoiTrang(costume);
        ReLoadIsLocal();
    }

    void ReLoadIsLocal()
    {
        // Others are driven by their network identity and have no colliders on; the local player
        // has the colliders and no active identity.
        identity.Enabled = !IsLocal;
        boxCollider.Enabled = coliderVatCan.Enabled = IsLocal;
        playerName.MarkAsOwn(IsLocal);
    }

    void Play(string animation)
    {
        animationPlayer.SetKeyAni(animation);
        objThuCuoi?.SetActionMove(animation);
    }
}
