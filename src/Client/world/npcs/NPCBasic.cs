using DongHanh.Content.Maps;

namespace DongHanh.Client.World;

/// <summary>Somebody on the map whose menu opens when the local avatar walks up, and closes when it walks away.</summary>
public abstract class NPCBasic : Node, IMapObject
{
    const int LongestEntranceFrames = 49;

    readonly UINameNPC txtName = new();
    readonly Widget namePlate;

    /// <param name="look">A villager of the atlas "npcs", the path of a still sprite, or null for a body of the subclass's own.</param>
    /// <param name="greeting">What the NPC says above its buttons.</param>
    protected NPCBasic(string? look, string greeting = "")
    {
        (SortingOrder, Reach) = (WorldOrder.Standing, 8);
        Add(figure);
        namePlate = Add(Pill(txtName).Hidden());
        (namePlate.SortingOrder, namePlate.Pivot) = (WorldOrder.Names, new(0.5f, 0));
        SetLook(look);
        objMenuPanel = Add(new NpcMenu(this, greeting).Hidden());
        AddComponent(trigger);
    }

    public NpcMenu objMenuPanel { get; }

    /// <summary>
    /// What the NPC covers of the world with its body and what stands over it: its name, marks and bubble. A long name is
    /// wider than the body. Its menus, which stand beside the silhouette, keep clear of all of them.
    /// The labels count where they belong, not where they stepped aside to: the menu would follow them from under the
    /// pointer.
    /// </summary>
    public Rect Silhouette
    {
        get
        {
            var box = Figure;
            for (var i = 0; i < Children.Count; i++)
                if (Children[i] is Widget { IsActive: true, Spacing: not Spacing.Free } label && label != namePlate)
                {
                    label.LayOutNow();
                    box = box.Union(label.WorldBounds);
                }
            return box;
        }
    }

    /// <summary>The body and its name plate.</summary>
    Rect Figure
    {
        get
        {
            var (feet, plate) = (WorldPosition, namePlate.WorldPosition);
            var body = new Rect(
                Vector2.Min(feet - new Vector2(1, 0.15f), plate - Vector2.UnitX),
                Vector2.Max(feet + new Vector2(1, 0.15f), plate + new Vector2(1, 0.5f))
            );
            if (!namePlate.IsActive)
                return body;

            namePlate.LayOutNow();
            return body.Union(namePlate.WorldBounds);
        }
    }

    /// <summary>Just above the NPC and its name, from its feet: where its speech bubble points.</summary>
    protected Vector2 OverHead => new(0, Figure.Max.Y - WorldPosition.Y);

    public string DisplayName
    {
        get => txtName.Text;
        protected set
        {
            txtName.Text = value;
            namePlate.SetActive(value.Length > 0);
        }
    }

    protected NPCAnimation figure { get; } = new();
    protected CircleCollider trigger { get; } = new(1.3f);

    public virtual void Place(MapObject place) => (Position, DisplayName) = (place.Position, place.Name);

    public virtual void OpenMenu() => objMenuPanel.SetActive(true);

    public virtual void Close()
    {
        objMenuPanel.Close();
        GameManager.instance.ShowMenuTienIch(true);
    }

    protected static ButtonMenu Choice(string caption, Action click) => SecondaryButton(caption, click).Small();

    protected static ButtonMenu Choice(string caption, Func<Task> click) => SecondaryButton(caption, click).Small();

    protected void SetLook(string? look)
    {
        figure.SetSprite(FramesOf(look));
        SetHeight(look is null ? 2 : figure.Bounds.Max.Y);
    }

    /// <summary>Puts the name on top of a body of that height.</summary>
    protected void SetHeight(float height) =>
        (namePlate.Position, namePlate.Pivot) = (new(0, height - 0.1f), new(0.5f, 0));

    /// <summary>Hangs the name from that far below the feet, for what is stood in rather than before.</summary>
    protected void SetNameUnder(float depth) => (namePlate.Position, namePlate.Pivot) = (new(0, -depth), new(0.5f, 1));

    /// <summary>The menu from the top down. What is known only later is added to <see cref="NpcMenu.Choices"/>.</summary>
    protected virtual Widget[] Menu() => [];

    /// <summary>Ends the short absence with which an NPC begins.</summary>
    protected virtual void Appear() => SetActive(true);

    // A map's NPCs all ask the server for something when they start, so they are spread over a second.
    protected override void OnCreated()
    {
        foreach (var choice in Menu())
            objMenuPanel.Choices.Add(choice);
        SetActive(false);
        Wait.Frames(Stage.Current.Random.Next(1, LongestEntranceFrames + 1)).OnCompleted(Appear);
    }

    protected override void OnHidden()
    {
        objMenuPanel.Close();
        isVisited = false;
    }

    /// <summary>
    /// For one that walks up to the player rather than the player to it: it keeps its menu shut while another NPC's is
    /// open, so that passing by does not cover what the player is reading.
    /// </summary>
    protected bool IsPasserBy { get; init; }

    /// <summary>False for one that only talks: it neither opens a menu nor keeps another NPC's shut.</summary>
    protected virtual bool HasMenu => true;

    // The local avatar stands within its reach.
    bool isVisited;

    // Of NPCs whose reaches the avatar stands in, only the nearest opens its menu, so that one bubble never covers another.
    protected override void OnTriggerEnter(Node other)
    {
        if (!HasMenu || !NetworkClient.IsLocalPlayer(other))
            return;

        isVisited = true;
        var open = Stage
            .Current.World.FindAll<NPCBasic>()
            .FirstOrDefault(npc => npc != this && npc.objMenuPanel.IsOpen);
        if (open is not null && (IsPasserBy || open.DistanceTo(other) <= DistanceTo(other)))
            return;

        open?.Close();
        OpenMenu();
    }

    protected override void OnTriggerExit(Node other)
    {
        if (!HasMenu || !NetworkClient.IsLocalPlayer(other))
            return;

        isVisited = false;
        var wasOpen = objMenuPanel.IsOpen;
        Close();
        // Once every trigger of this step has been told, the nearest NPC still within reach speaks.
        if (wasOpen)
            Wait.EndOfFrame(WhileShown).OnCompleted(HandOver);
    }

    void HandOver()
    {
        var npcs = Stage.Current.World.FindAll<NPCBasic>();
        if (!GameManager.HasPlayer || npcs.Any(npc => npc.objMenuPanel.IsOpen))
            return;

        npcs.Where(npc => npc is { isVisited: true, IsShown: true })
            .MinBy(npc => npc.DistanceTo(GameManager.player))
            ?.OpenMenu();
    }

    float DistanceTo(Node other) => Vector2.Distance(WorldPosition, other.WorldPosition);

    protected static IReadOnlyList<Sprite> FramesOf(string? look) =>
        look is null ? []
        : look.Contains('/') ? [Art(look)]
        :
        [
            .. Enumerable
                .Range(0, 4)
                .Select(frame => Stage.Current.Art.Find("npcs", $"{look}_{frame}"))
                .OfType<Sprite>(),
        ];
}
