/*
 * Tests how pictures are found and how frame animations step. The first half looks sprites up by
 * item kind, rarity and icon text, and checks frame sorting and the load-order cache. The second
 * half puts animated nodes on the game's stage, advances its clock, and tells frames apart by
 * name. World nodes go through InView, because a node outside the camera's view is not stepped.
 */
using System.Text.RegularExpressions;

namespace DongHanh.Client.Tests;

public sealed class SpriteTests : IDisposable
{
    readonly TestGame game = new(new ScriptedWire());

    public void Dispose() => game.Dispose();

    /// <summary>
    /// COIN and GOLD ignore the ID, POKEMON looks it up in lower case, and THOITRANG_SKIN adds _0
    /// for its first frame. THOITRANG_CAM_TAY takes its picture from the item icons.
    /// </summary>
    [Theory]
    [InlineData("any", ITEM_TYPE.COIN, "icons/NGOC")]
    [InlineData("any", ITEM_TYPE.GOLD, "icons/GOLD")]
    [InlineData("NGHE", ITEM_TYPE.POKEMON, "icons/nghe")]
    [InlineData("XAM_HO", ITEM_TYPE.HINH_XAM, "tattoos/XAM_HO")]
    [InlineData("CHAU_DAT", ITEM_TYPE.CHAU_CAY, "farm/CHAU_DAT")]
    [InlineData("001", ITEM_TYPE.THOITRANG_SKIN, "players/001_0")]
    [InlineData("vip3", ITEM_TYPE.VIP, "vip/vip3")]
    [InlineData("BINH_MAU", ITEM_TYPE.THOITRANG_CAM_TAY, "icons/BINH_MAU")]
    public void Each_kind_has_its_atlas(string id, ITEM_TYPE kind, string path) =>
        Assert.Same(Art(path), SpriteManager.instance.GetSprite(id, kind));

    [Fact]
    public void A_rarity_tints_green_blue_or_red_and_the_rest_white() =>
        Assert.Equal(
            [Color.White, new(0, 1, 0), new(0, 0, 1), new(1, 0, 0), new(1, 0, 0), new(1, 0, 0), Color.White],
            [.. Enum.GetValues<ITEM_RATE>().Append((ITEM_RATE)9).Select(SpriteManager.instance.GetColor)]
        );

    /// <summary>
    /// IsLiteral keeps just the constants, so a new one in STRING_ICON is tested without any change
    /// here.
    /// </summary>
    public static TheoryData<string> IconNames =>
        [.. typeof(STRING_ICON).GetFields().Where(constant => constant.IsLiteral).Select(constant => constant.Name)];

    /// <summary>A rich-text tag names a picture of the inline atlas; a bare id, one of the item icons.</summary>
    [Theory]
    [MemberData(nameof(IconNames))]
    public void Every_icon_text_has_its_picture(string name)
    {
        var text = (string)typeof(STRING_ICON).GetField(name)!.GetRawConstantValue()!;
        var tag = Regex.Match(text, "^<sprite name=([^>]+)>$");
        var picture = tag.Success
            ? Theme.Current!.InlineSprite(tag.Groups[1].Value)
            : SpriteManager.instance.GetSprite(text, ITEM_TYPE.VATPHAM);

        Assert.True(picture is not null, $"{name} = {text} has no picture");
    }

    /// <summary>
    /// Names without a number come first in the order given, then the rest by numeric value with
    /// the (Clone) suffix ignored. A plain text sort would put x10 before x2.
    /// </summary>
    [Fact]
    public void Frames_play_in_the_order_of_their_numbers() =>
        Assert.Equal(
            ["b", "a", "x1(Clone)", "x2", "x10"],
            SpriteManager.InPlayOrder(Frames("x10", "x2", "b", "x1(Clone)", "a")).Select(frame => frame.Name)
        );

    [Fact]
    public void The_cache_drops_what_was_loaded_first_and_keeps_no_misses()
    {
        // With room for two, a and b load, and each ? loads again because a miss is not kept. The
        // next a is a hit, but c still evicts it as the oldest load, so b hits and the final a
        // loads again.
        var (cache, loads) = (new LoadOrderCache<string>(2), "");
        foreach (var key in "ab??acba")
            cache.Get($"{key}", found => (loads += found).EndsWith('?') ? null : found);

        Assert.Equal("ab??ca", loads);
    }

    [Fact]
    public void An_avatar_given_one_frame_and_then_several_moves_again()
    {
        var avatar = game.Stage.Canvas.Add(new AnimationUIAvatar());
        avatar.SetSprite(Frames("still"));
        game.Play(1);
        avatar.SetSprite(Frames("a", "b"));

        Assert.Equal("a", avatar.Sprite!.Name);
        game.PlayUntil(() => avatar.Sprite!.Name == "b", 0.2f);
    }

    [Fact]
    public void A_screen_animation_keeps_its_own_frames_steps_six_a_second_and_starts_over_when_shown_again()
    {
        var given = Frames("a", "b", "c");
        var picture = game.Stage.Canvas.Add(new AnimationUI());
        picture.SetAvatar(given);
        // Overwriting the caller's array shows whether the animation copied it: a z would turn up
        // in the names seen.
        given[0] = Frames("z")[0];
        var seen = "";
        foreach (var _ in Enumerable.Range(0, 60))
        {
            game.Step();
            // A name is added just when it changes, so 60 steps give six letters, ten steps to a
            // frame.
            if (!seen.EndsWith(picture.Sprite!.Name))
                seen += picture.Sprite!.Name;
        }

        Assert.Equal("abcabc", seen);
        picture.SetActive(false);
        picture.SetActive(true);
        Assert.Equal("a", picture.Sprite!.Name);
    }

    /// <summary>
    /// The body frames passed are 0, 0, 1, 2. Two wing frames depend on that number (even gives b,
    /// odd gives a), while three ignore it and move on by one with each call.
    /// </summary>
    [Theory]
    [InlineData("ab", "bbab")]
    [InlineData("abc", "bcab")]
    public void Two_wing_frames_follow_the_body_and_more_cycle_by_themselves(string frames, string shown)
    {
        var wings = InView(new NPCAnimationCanh());
        wings.SetSprite(Frames([.. frames.Select(name => $"{name}")]));

        Assert.Equal(
            shown,
            string.Concat(((int[])[0, 0, 1, 2]).Select(body => wings.With(w => w.SetIndexFrame(body)).Sprite!.Name))
        );
    }

    [Fact]
    public void A_pet_attacks_once_and_is_not_stepped_off_screen()
    {
        var pet = InView(new AnimationPokemonCode());
        pet.SetAni("nghe");
        Assert.False(pet.PlayAttack(STRING_ANI_POKEMON.HIT));
        Assert.True(pet.PlayAttack(STRING_ANI_POKEMON.ATTACK));

        // Moved out of view, the pet stays on attack_0 for two seconds. Back in view it plays
        // through to attack_3 and returns to its move frames by itself.
        pet.Position += new Vector2(500, 0);
        game.Play(2);
        Assert.Equal("attack_0", pet.Sprite!.Name);

        pet.Position -= new Vector2(500, 0);
        game.PlayUntil(() => pet.Sprite!.Name == "attack_3", 1);
        game.PlayUntil(() => pet.Sprite!.Name == "move_1", 1);
    }

    T InView<T>(T node)
        where T : Node => game.Stage.World.Add(node.With(n => n.Position = game.Stage.Camera.View.Centre));

    static Sprite[] Frames(params string[] names) =>
        [.. names.Select(name => new PaintedSprite(name, new(80), _ => { }))];
}
