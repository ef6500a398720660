/*
 * Draws one of the player's houses from a server record and wires its two buttons. UIHouseSpin
 * takes a row per house and calls SetInfo, which fills the pictures and texts and sets both clicks
 * for that house. The info button opens UIInfoHouseSpin; the pet button opens a bag to pick from,
 * posts the chosen pet and then has the house screen load again.
 */
namespace DongHanh.Client.MiniGames;

/// <summary>One house: its picture in the colour of its state, shields, guard, level and power.</summary>
public sealed class ItemSlotSpin : Widget
{
    const int Shields = 3;

    readonly Image[] shields = [.. Enumerable.Range(0, Shields).Select(_ => Icon("ui/icon-shield", 40))];
    readonly Label txtLucChien = Caption().OneLine();
    readonly Label txtLv = Badge();
    readonly Label txtName = Strong().OneLine();

    public ItemSlotSpin()
    {
        var pet = Stack(avatarPokemon.Floating(Anchor.Fill), objAddPokemon.Floating(Anchor.Centre));
        btnAddPokemon = new Button(Showcase(pet).Sized(120)) { Name = "add-pet" };
        var house = Stack(imgBG, Ribbon(txtLv).Floating(Anchor.BottomRight, -4, 4)).Sized(130);
        var texts = Column(txtName, txtLucChien, Row([.. shields]).Spaced(6)).Spaced(6);
        Add(Card(Row(house, texts.Growing(), btnAddPokemon, btnInfo.At(Anchor.Centre)).Spaced(16).Centred()));
    }

    public Image avatarPokemon { get; } = new() { ComesWhenPainted = true, FlipX = true };
    public Image imgBG { get; } = new() { ComesWhenPainted = true };
    public Image objAddPokemon { get; } = Icon("ui/icon-add", 56);
    public Button btnAddPokemon { get; }
    public Button btnInfo { get; } = RoundButton("ui/icon-info", 72);

    public UIHouseSpin.HouseSpinRespones? House { get; private set; }
    public string HouseName => txtName.Text;
    public string Power => txtLucChien.Text;

    public void SetInfo(UIHouseSpin.HouseSpinRespones item, int idevent)
    {
        House = item;
        // A shield shows while its index is below the count: 2 lights the first two, and a count
        // above 3 still lights three.
        foreach (var (index, shield) in shields.Index())
            shield.SetActive(index < item.SLKhienBaoVe);
        var hasGuard = item.IconPokemon.Length > 0;
        objAddPokemon.SetActive(!hasGuard);
        avatarPokemon.SetActive(hasGuard);
        if (hasGuard)
            avatarPokemon.Sprite = SpriteManager.instance.GetSprite(item.IconPokemon, ITEM_TYPE.POKEMON);
        txtLucChien.Text = item.GetLucChien();
        txtLv.Text = $"{item.Lv}";
        txtName.Text = item.Name;
        imgBG.Sprite = SpinArt.House(item.Lv);
        imgBG.Color = item.GetColorStatus();
        // Both handlers capture this item and event, so they are set with every SetInfo; otherwise
        // a refilled row would act on the earlier house.
        btnInfo.Clicked.Set(() => PopupManage.Open<UIInfoHouseSpin>().SetInfo(item, idevent));
        btnAddPokemon.Clicked.Set(() =>
            UITuiPet.Pick(
                (bag, pet) =>
                {
                    bag.Close();
                    Post_AddPet(idevent, item.ID, pet.ID).Forget();
                }
            )
        );
    }

    public static async Task Post_AddPet(int idevent, int idhouse, int idpokemon)
    {
        await Post("EventSpins/pokemon")
            .Authorized()
            .WithBody(
                new
                {
                    IDEvent = idevent,
                    IDPokemon = idpokemon,
                    IDHouse = idhouse,
                }
            )
            .Waiting()
            .Text();
        // Runs after the reply has been awaited, so that the houses are asked for with the new
        // guard in place; without a house screen the reload is skipped.
        UIHouseSpin.instance?.SetIDEvent(idevent);
    }
}
