/*
 * Builds a layered scene of sky, drifting clouds, land, scenery and animated figures, and puts it
 * behind everything else on the canvas. Prepare and Seat read the same placement tables, so the
 * sizes painted ahead match those shown later. Seat fills the list of clouds through Cloud, and
 * OnFrame moves them and hides the scene once a map key is set.
 */
namespace DongHanh.Client.Net;

/// <summary>The village picture behind the account screens, there until the first map is entered.</summary>
public sealed class TitleBackdrop : Manager<TitleBackdrop>
{
    const string Sky = "title/sky";
    const string Land = "title/land";

    /// <summary>
    /// The speed is in canvas units per second, since OnFrame multiplies it by the frame's time.
    /// </summary>
    readonly List<(Image Cloud, float Speed)> clouds = [];

    // Where each picture stands, by the middle of its foot from the middle of the window's lower edge, and how large.
    static readonly (string Name, float X, float Y, float Scale)[] Behind =
    [
        ("banyan", -720, 290, 1.22f),
        ("lantern", -350, 320, 1),
        ("bamboo", 380, 380, 0.75f),
        ("bamboo", 910, 365, 1.2f),
        ("gate", 635, 320, 1.08f),
    ];

    static readonly (string Atlas, string Animation, float X, float Y, float Scale, bool Mirror)[] Figures =
    [
        ("Players/000", "stand", -655, 150, 1.45f, false),
        ("Players/001", "stand", -435, 140, 1.4f, true),
        ("Pokemons/trau", "move", -840, 105, 1.15f, true),
        ("Pokemons/nghe", "move", -540, 15, 1.2f, true),
        ("Pokemons/tacke", "move", -750, 5, 1.05f, true),
        ("Pokemons/ga", "move", 430, 170, 1.2f, false),
        ("Pokemons/rua", "move", 830, 175, 1.15f, false),
        ("Pokemons/domdom", "move", 800, 720, 1.05f, false),
        ("Pokemons/chep", "move", 640, 20, 1.3f, false),
    ];

    static readonly (string Name, float X, float Y, float Scale)[] InFront =
    [
        ("lotus", 850, 15, 1.1f),
        ("flowers", -300, 35, 1),
        ("flowers", 300, 65, 1),
    ];

    /// <summary>
    /// Starts painting the picture while the window opens, so that the first frame need not wait for it. The figures'
    /// later frames follow when they are first drawn.
    /// </summary>
    public static void Prepare(ArtLibrary art, TextureAtlas atlas, float windowWidth)
    {
        // Turns sizes on the design canvas into window pixels. In a window half as wide as the
        // design this is 0.5, so the banyan at 1.22 is prepared at 0.61.
        var canvasScale = windowWidth / Canvas.DesignSize.X;
        // Sky and land are stretched over the window, so their scale comes from their own width: a
        // picture 500 wide in a window of 1000 is prepared at 2. The cast gives the collection
        // expression a type to loop over.
        foreach (var picture in (Sprite[])[art.Get(Land), art.Get(Sky)])
            atlas.Prepare(picture, windowWidth / picture.Size.X);
        foreach (var (name, _, _, scale) in Behind.Concat(InFront))
            atlas.Prepare(art.Get($"scenery/{name}"), scale * canvasScale);
        foreach (var figure in Figures)
            atlas.Prepare(FramesOf(art, figure.Atlas, figure.Animation)[0], figure.Scale * canvasScale);
    }

    protected override Node Seat(Scene scene)
    {
        // The order of the stack is the depth: a later entry covers an earlier one. The clouds
        // follow the sky and precede the land, so they pass behind it, and the figures stand
        // between the two groups of scenery.
        var backdrop = scene.Canvas.Add(
            Stack([
                new Image(Art(Sky)) { Fit = ImageFit.Stretch, Padding = new(0, 0, 0, 380) },
                Cloud(80, 60, 240, 5),
                Cloud(430, 50, 150, 8),
                Cloud(1520, 90, 220, 6),
                Cloud(1360, 290, 130, 4),
                new Image(Art(Land))
                {
                    Fit = ImageFit.Stretch,
                    Height = 720,
                    Anchor = Anchor.AlongBottom,
                },
                .. Behind.Select(Scenery),
                .. Figures.Select(Figure),
                .. InFront.Select(Scenery),
            ])
        );
        // Goes behind whatever the canvas already holds, so seating it late does not cover a
        // window that is open.
        backdrop.MoveFirst();
        return backdrop;
    }

    protected override void OnFrame()
    {
        foreach (var (cloud, speed) in clouds)
        {
            var x = cloud.Offset.X + speed * Time.Delta;
            // A cloud whose left edge has passed the right side restarts just outside the left
            // one: a cloud 240 wide goes to -240 and slides in whole.
            cloud.Offset = cloud.Offset with { X = x > Stage.Current.Canvas.Size.X ? -cloud.Size.X : x };
        }

        // An empty key means that no map has been entered. The node is only switched off, not
        // removed, and nothing here switches it on again.
        if (MapScenesManager.instance.KeyMap.Length > 0)
            Node.SetActive(false);
    }

    static Image Scenery((string Name, float X, float Y, float Scale) at) =>
        Standing(new(), Art($"scenery/{at.Name}"), at.X, at.Y, at.Scale);

    static Image Figure((string Atlas, string Animation, float X, float Y, float Scale, bool Mirror) at)
    {
        // The first frame also sets the size below, so the atlas needs at least one frame whose
        // name starts with the animation's name.
        var frames = FramesOf(Stage.Current.Art, at.Atlas, at.Animation);
        var figure = new AnimationUIAvatar { FlipX = at.Mirror };
        figure.SetSprite(frames);
        return Standing(figure, frames[0], at.X, at.Y, at.Scale);
    }

    /// <summary>
    /// Matches by prefix and keeps the atlas's own order, which becomes the order of play. The
    /// atlas must exist, since a null is not handled.
    /// </summary>
    static List<Sprite> FramesOf(ArtLibrary art, string atlas, string animation) =>
        [.. art.Atlas($"SpriteAtlases/{atlas}")!.Sprites.Where(frame => frame.Name.StartsWith(animation))];

    /// <summary>Places a picture by the middle of its foot, measured from the middle of the window's lower edge.</summary>
    static Image Standing(Image image, Sprite sprite, float x, float y, float scale)
    {
        // The size comes from the sprite passed in: one of 100 by 200 at scale 1.45 stands 145
        // wide and 290 tall.
        image.Sprite = sprite;
        return image.Sized(sprite.Size.X * scale, sprite.Size.Y * scale).At(Anchor.Bottom, x, y);
    }

    Image Cloud(float x, float down, float width, float speed)
    {
        // Offsets grow upwards, so the distance down from the top edge is negated: 60 down becomes
        // -60.
        clouds.Add((new Image(Art("scenery/cloud")).Wide(width).At(Anchor.TopLeft, x, -down), speed));
        return clouds[^1].Cloud;
    }
}
