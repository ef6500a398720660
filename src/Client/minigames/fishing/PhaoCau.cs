/*
 * Draws the fishing float and its ripple, with its motions as named animator clips. Bobbing and
 * pulling start here through Play, while GifCamTayCauCa plays the other three on the animator by
 * name, so those names must match on both sides. The clips change the inner figure, not this node,
 * whose Position GifCamTayCauCa sets during a cast.
 */
namespace DongHanh.Client.MiniGames;

/// <summary>The float on the water, with its ripple.</summary>
public sealed class PhaoCau : Node
{
    public const string Bobbing = "PhaoCauNuoc";
    public const string Pulled = "PhaoKeoCau";

    public PhaoCau()
    {
        SortingOrder = WorldOrder.InFront;
        objSpriteSong = Add(new SpriteRenderer(Art("fishing/ripple")) { Position = new(0, -0.1f) });
        var figure = Add(new SpriteRenderer(Art("fishing/float")));
        ani = AddComponent(
            new Animator
            {
                [Bobbing] = new(1.2f, t => figure.Position = new(0, 0.06f * Ease.Wave(t))) { Loops = true },
                [Pulled] = new(0.4f, t => figure.Position = new(0, -0.12f * Ease.Arc(t))) { Loops = true },
                ["QuangCau"] = new(0.3f, t => figure.Scale = new(1 + 0.2f * Ease.Arc(t))),
                ["KeoKoCa"] = new(0.5f, t => figure.Rotation = 20 * Ease.Wave(t)),
                ["KeoCoCa"] = new(0.5f, t => figure.Position = new(0, 0.3f * Ease.Arc(t))),
            }
        );
    }

    public SpriteRenderer objSpriteSong { get; }
    public Animator ani { get; }

    public void ShowSong(bool value) => objSpriteSong.SetActive(value);

    public void SetAniSong() => Play(Bobbing);

    public void SetKeoCau() => Play(Pulled);

    /// <param name="ID">The fish, which the float does not show.</param>
    public void SetCa(string ID) => ani.Enabled = false;

    void Play(string state)
    {
        objSpriteSong.SetActive(true);
        // SetCa and GifCamTayCauCa.KeoCa switch the animator off, so it has to be enabled again
        // before a clip is played.
        ani.Enabled = true;
        ani.Play(state);
    }
}
