/*
 * Shows both fighters' pets and sends the challenge with the chosen stake. SetInfo has to be
 * called first, since it supplies the rival's ID, the question and the portraits. Each button then
 * leads to ClickDongY, which sends the challenge and closes the window.
 */
namespace DongHanh.Client.World;

/// <summary>Chooses the stake of a duel.</summary>
[Template("Prefabs/Solos/UISolo")]
public sealed class UISolo : PopupBasic
{
    static readonly int[] Stakes = [100, 1000, 5000];

    readonly Label txtInfo = Styled(TextStyles.Question).Centred();
    readonly Image imgOwn = Picture(190);
    readonly Image imgRival = Picture(190);
    string idSoLo = "";

    public void SetInfo(string name, string IDPlayerSoLo)
    {
        idSoLo = IDPlayerSoLo;
        txtInfo.Text = $"Bạn muốn solo với: {Markup.Literal(name)} không?";
        imgOwn.Sprite = FighterOf(GameManager.player);
        // Searched by IDPlayer among the values, not by key. A rival who is not found gives null,
        // for which FighterOf has a picture.
        imgRival.Sprite = FighterOf(
            NetworkClient.serverPlayer.Values.FirstOrDefault(other => other.IDPlayer == idSoLo)
        );
    }

    protected override Widget Layout() =>
        Window(
            "Solo",
            Column(
                    // Pets are drawn facing left.
                    Showcase(
                            Row(imgOwn.With(own => own.Scale = new(-1, 1)), Icon("ui/icon-sword", 96), imgRival)
                                .Spaced(56)
                                .Centred()
                        )
                        .Tall(250),
                    txtInfo,
                    Well(
                        Column(
                            Caption("Người thắng nhận cả hai phần cược").Centred(),
                            Buttons([.. Stakes.Select(StakeButton)])
                        )
                    ),
                    PrimaryButton("Không cược", () => ClickDongY(0))
                )
                .Spaced(20),
            width: 860
        );

    /// <summary>
    /// The paw stands in when there is no owner, no pet, a pet out of sight or no sprite for it, so
    /// neither side of the window is left blank.
    /// </summary>
    static Sprite FighterOf(PlayerMonoBehaviour? owner) =>
        owner?.pokemon is { IsShown: true } pet
        && SpriteManager.instance.GetSprite(pet.poke.IDAniPokemon, ITEM_TYPE.NULL) is { } portrait
            ? portrait
            : Art("ui/icon-paw");

    Widget StakeButton(int coin) => SecondaryButton($"{coin.ToStringN0()} <sprite name=ngoc>", () => ClickDongY(coin));

    /// <summary>
    /// A stake of 0 skips the second question, because no gems are at risk. Declining it leaves the
    /// window open for another choice.
    /// </summary>
    async Task ClickDongY(int coin)
    {
        if (
            coin != 0
            && !await Confirm($"Bạn có muốn tiếp tục solo với mức cược: {coin.ToStringN0()}<sprite name=ngoc>?")
        )
            return;

        BroadGameMamager.instance.SendSolo(idSoLo, coin);
        Close();
    }
}
