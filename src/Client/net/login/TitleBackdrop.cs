namespace DongHanh.Client.Net;

/// <summary>The village picture behind the account screens, there until the first map is entered.</summary>
public sealed class TitleBackdrop : Manager<TitleBackdrop>
{
    const string Sky = "title/sky";
    const string Land = "title/land";

    readonly List<(Image Cloud, float Speed)> clouds = [];

    /// <summary>Starts painting the pictures that span the window, which take longest.</summary>
    public static void Prepare(ArtLibrary art, TextureAtlas atlas, float windowWidth)
    {
        foreach (var picture in (Sprite[])[art.Get(Land), art.Get(Sky)])
            atlas.Prepare(picture, windowWidth / picture.Size.X);
    }

    protected override Node Seat(Scene scene)
    {
        var backdrop = scene.Canvas.Add(
            Stack(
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
                Scenery("banyan", -720, 290, 1.22f),
                Scenery("lantern", -350, 320, 1),
                Scenery("bamboo", 380, 380, 0.75f),
                Scenery("bamboo", 910, 365, 1.2f),
                Scenery("gate", 635, 320, 1.08f),
                Figure("Players/000", "stand", -655, 150, 1.45f),
                Figure("Players/001", "stand", -435, 140, 1.4f, mirror: true),
                Figure("Pokemons/trau", "move", -840, 105, 1.15f, mirror: true),
                Figure("Pokemons/nghe", "move", -540, 15, 1.2f, mirror: true),
                Figure("Pokemons/tacke", "move", -750, 5, 1.05f, mirror: true),
                Figure("Pokemons/ga", "move", 430, 170, 1.2f),
                Figure("Pokemons/rua", "move", 830, 175, 1.15f),
                Figure("Pokemons/domdom", "move", 800, 720, 1.05f),
                Figure("Pokemons/chep", "move", 640, 20, 1.3f),
                Scenery("lotus", 850, 15, 1.1f),
                Scenery("flowers", -300, 35, 1),
                Scenery("flowers", 300, 65, 1)
            )
        );
        backdrop.MoveFirst();
        return backdrop;
    }

    protected override void OnFrame()
    {
        foreach (var (cloud, speed) in clouds)
        {
            var x = cloud.Offset.X + speed * Time.Delta;
            cloud.Offset = cloud.Offset with { X = x > Stage.Current.Canvas.Size.X ? -cloud.Size.X : x };
        }

        if (MapScenesManager.instance.KeyMap.Length > 0)
            Node.SetActive(false);
    }

    static Image Scenery(string name, float x, float y, float scale) =>
        Standing(new(), Art($"scenery/{name}"), x, y, scale);

    static Image Figure(string atlas, string animation, float x, float y, float scale, bool mirror = false)
    {
        List<Sprite> frames =
        [
            .. Stage
                .Current.Art.Atlas($"SpriteAtlases/{atlas}")!
                .Sprites.Where(frame => frame.Name.StartsWith(animation)),
        ];
        var figure = new AnimationUIAvatar { FlipX = mirror };
        figure.SetSprite(frames);
        return Standing(figure, frames[0], x, y, scale);
    }

    /// <summary>Places a picture by the middle of its foot, measured from the middle of the window's lower edge.</summary>
    static Image Standing(Image image, Sprite sprite, float x, float y, float scale)
    {
        image.Sprite = sprite;
        return image.Sized(sprite.Size.X * scale, sprite.Size.Y * scale).At(Anchor.Bottom, x, y);
    }

    Image Cloud(float x, float down, float width, float speed)
    {
        clouds.Add((new Image(Art("scenery/cloud")).Wide(width).At(Anchor.TopLeft, x, -down), speed));
        return clouds[^1].Cloud;
    }
}
