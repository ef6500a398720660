/*
 * Offers two independent choices: registering the carried pet with the server, and loading the
 * tribulation map after a short delay.
 */
namespace DongHanh.Client.Pets;

/// <summary>Registers the carried pet for a tribulation, and shows the way to the summit.</summary>
[Template("Prefabs/MapObjects/NPCDoKip")]
public sealed class NPCDoKip() : NPCBasic("monk", "Qua được sấm sét, pet sẽ thoát thai hoán cốt.")
{
    const int DepartureMilliseconds = 200;

    protected override Widget[] Menu() => [Choice("Đăng ký độ kíp", ClickDK), Choice("Lên Đài Độ Kiếp", ClickVaoMap)];

    static async Task ClickDK()
    {
        // The password check comes before the pet is looked up, and the pet found here is the one
        // registered even though the question comes in between.
        if (!MatKhauManager.instance.CheckMKCap2() || PetActions.RequireCarried() is not { } pet)
            return;
        if (await Confirm("Bạn muốn đăng ký độ kíp pet hiện tại?"))
            Notice(await Post("DoKips/").Authorized().WithCode().With("IDPokemon", pet.ID).Waiting().Text());
    }

    async Task ClickVaoMap()
    {
        // The wait is tied to this menu being shown, so closing it in those 200 milliseconds can
        // call off the journey.
        await Wait.Milliseconds(DepartureMilliseconds, WhileShown);
        MapScenesManager.instance.LoadScene(nameof(MapScene.DoKip), GameSetting.posistionCameraInMainGame, new(0, 3));
    }
}
