/*
 * Checks that drawing the world from kept layers gives the same quads as walking each node afresh.
 * The random test changes one thing, ticks, then draws twice, first with layers kept and then with
 * Retains off, and compares quad by quad. The other test counts walks directly, to show that kept
 * layers are really reused and not just correct. The lists of layers and parts hold what the
 * random changes may pick from, so they must follow the tree.
 */
namespace DongHanh.Engine.Tests;

public sealed class RetainedLayerTests : TestStage
{
    static readonly Sprite[] Sprites =
    [
        new PaintedSprite("square", new(40), canvas => canvas.Clear(SkiaSharp.SKColors.White)),
        new PaintedSprite("wide", new(90, 30), canvas => canvas.Clear(SkiaSharp.SKColors.Red)),
    ];

    readonly List<Node> layers = [];
    readonly List<Node> parts = [];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_world_drawn_from_kept_layers_draws_what_a_whole_walk_draws(int seed)
    {
        var random = new Random(seed);
        for (var i = 0; i < 4; i++)
            AddLayer(random);
        // Lets the layers be drawn undisturbed before the first change.
        Frame(2);
        for (var change = 0; change < 400; change++)
        {
            Change(random);
            Stage.Tick(1 / 60f);
            // Both draws follow the same tick with nothing changed between them, so a difference
            // can come only from keeping the layers.
            var kept = Drawn();
            Stage.Scene.WorldLayers.Retains = false;
            var walked = Drawn();
            // Must be on again before the next round, or the following changes would no longer
            // test kept layers.
            Stage.Scene.WorldLayers.Retains = true;
            // Comes before the loop, which indexes both arrays by the length of the kept one.
            Assert.Equal(walked.Length, kept.Length);
            for (var i = 0; i < kept.Length; i++)
                Assert.True(Alike(kept[i], walked[i]), $"change {change}: {kept[i]} for {walked[i]}");
        }
    }

    [Fact]
    public void A_layer_that_has_only_moved_and_leaned_is_not_walked_again_and_one_that_changed_is()
    {
        var walks = 0;
        var layer = Stage.World.Add(new Leaning { SortingOrder = 1, Position = new(1, 1) });
        var body = layer.Add(new SpriteRenderer(Sprites[0]));
        // Sits in the same layer as the sprite, so its draw hook runs whenever that layer is
        // walked.
        layer.Add(new Counter(() => walks++));
        Frame(2);
        // The first frames had to walk the layer; only what follows counts.
        walks = 0;

        layer.Position += new Vector2(0.3f, 0);
        Frame();
        layer.Tangent = 0.2f;
        Frame();
        Assert.Equal(0, walks);

        body.Color = new(1, 0, 0);
        Frame();
        body.SetActive(false);
        Frame();
        // One walk for the colour and one for the hidden sprite, each in its own frame.
        Assert.Equal(2, walks);
    }

    void AddLayer(Random random)
    {
        var layer = Stage.World.Add(random.Next(2) == 0 ? new Node() : new Leaning());
        (layer.SortingOrder, layer.Position) = (random.Next(2), Somewhere(random));
        layers.Add(layer);
        for (var i = 0; i < 3; i++)
            AddPart(random, layer);
    }

    void AddPart(Random random, Node layer)
    {
        // The last kind is a bare node with its sprite one level down, so a change to the part
        // must also reach what is drawn below it.
        Node part = random.Next(4) switch
        {
            0 => new SpriteRenderer(Sprites[random.Next(2)]),
            1 => new Label($"Tên {random.Next(100)}") { Position = new(0, 0.7f) },
            2 => new Image(Sprites[random.Next(2)]) { Width = 30, Height = 30 },
            _ => new Node().With(node => node.Add(new SpriteRenderer(Sprites[0]) { Position = new(0.2f, 0) })),
        };
        parts.Add(layer.Add(part));
    }

    void Change(Random random)
    {
        var layer = layers[random.Next(layers.Count)];
        var part = parts[random.Next(parts.Count)];
        // The guarded cases depend on the part's type: 6 changes the picture of a sprite, while 7
        // changes its tint. A label or an image takes the same case for both, and a bare node
        // takes none, so that round compares an unchanged scene.
        switch (random.Next(15))
        {
            case 0 or 1:
                layer.Position += new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * 0.7f;
                break;
            case 2:
                part.Position += new Vector2(random.NextSingle() - 0.5f, 0) * 0.5f;
                break;
            case 3:
                part.SetActive(!part.IsActive);
                break;
            case 4:
                part.Opacity = random.Next(3) / 2f;
                break;
            case 5:
                // Gives -1 or 1, so the part is either mirrored or not.
                part.Scale = new(random.Next(2) * 2 - 1, 1);
                break;
            case 6 when part is SpriteRenderer sprite:
                (sprite.Sprite, sprite.FlipX) = (Sprites[random.Next(2)], random.Next(2) == 0);
                break;
            case 6 or 7 when part is SpriteRenderer sprite:
                (sprite.Color, sprite.Flash) = (new(1, random.NextSingle(), 1), random.Next(2) * 0.5f);
                break;
            case 6 or 7 when part is Label label:
                (label.Text, label.Color) = ($"Tên {random.Next(1000)}", new(random.NextSingle(), 1, 1));
                break;
            case 6 or 7 when part is Image image:
                (image.Sprite, image.Color) = (Sprites[random.Next(2)], new(1, 1, random.NextSingle()));
                break;
            case 8:
                layer.Scale = new(random.NextSingle() + 0.5f);
                break;
            case 9:
                Stage.Camera.Position += new Vector2(random.NextSingle() - 0.5f, 0);
                break;
            case 10:
                AddPart(random, layer);
                break;
            // Leaves at least four parts, so there is always one to pick.
            case 11 when parts.Count > 4:
                part.Destroy();
                // A destroyed part must leave the list, or a later round would change it.
                parts.Remove(part);
                break;
            case 12:
                part.Nudge = new(random.Next(2) * 0.1f, 0);
                break;
            case 13:
                part.SetParent(layers[random.Next(layers.Count)]);
                break;
            case 14 when layer is Leaning leaning:
                // A factor of 0 sets the layer upright in about a third of the cases; otherwise
                // the tangent stays within 0.3 either way.
                leaning.Tangent = random.Next(3) * (random.NextSingle() - 0.5f) * 0.3f;
                break;
        }
    }

    static Vector2 Somewhere(Random random) => new(random.NextSingle() * 8 - 4, random.NextSingle() * 4 - 2);

    /// <summary>
    /// The array is a copy, so the first result can be held while the stage draws again.
    /// </summary>
    Quad[] Drawn() => Stage.Draw().Quads.ToArray();

    // To a hundredth of a pixel, for moving or leaning kept quads may round the last bits.
    static bool Alike(Quad kept, Quad walked) =>
        kept with { A = walked.A, B = walked.B, C = walked.C, D = walked.D } == walked
        && Alike(kept.A, walked.A)
        && Alike(kept.B, walked.B)
        && Alike(kept.C, walked.C)
        && Alike(kept.D, walked.D);

    /// <summary>
    /// Gives leeway to the position alone; the texture coordinates must match exactly. The
    /// comparison of quads puts the walked corners into the kept quad first, so that its remaining
    /// fields are compared exactly too.
    /// </summary>
    static bool Alike(Vertex kept, Vertex walked) =>
        kept.Uv == walked.Uv && Vector2.Distance(kept.Position, walked.Position) < 0.01f;

    // Reports nothing: the engine asks for a lean whenever it draws.
    sealed class Leaning : Node
    {
        public float Tangent { get; set; }

        protected override float Lean() => Tangent;
    }

    [LookReported]
    sealed class Counter(Action walked) : Node
    {
        protected override void OnDraw(DrawList list) => walked();
    }
}
