namespace DongHanh.Client.Net;

/// <summary>What many features do after a purchase or after changing a pet.</summary>
public sealed class ApiNetwork : Manager<ApiNetwork>
{
    /// <summary>The carried pet, as last fetched.</summary>
    public static Pokemon? pokemon { get; set; }

    /// <summary>Tells the carried pet's skills, in order, each time that they are read again.</summary>
    public static Signal<List<SkillRespones>> ActionChangeSkillPokemon { get; } = new();

    /// <summary>Applies a gain, or a payment as a negative number, to what the client shows of the player's money.</summary>
    public void SetTienBuy(MoneyType typeMoney, int number)
    {
        PlayerManager.SetTienBuy(typeMoney, number);
        UICoinGoldPlayer.instance?.Change(typeMoney, number);
        if (typeMoney is MoneyType.COIN or MoneyType.GOLD or MoneyType.VI_VND && GameManager.HasPlayer)
            ShowAniUILocal.instance.Show($"{number:+0;-0;0}{typeMoney.ToStringIcon()}", GameManager.player.aniT);
    }

    public float GetMoney(MoneyType typeMoney) => (float)PlayerManager.GetMoney(typeMoney);

    /// <summary>The last step of logging in: fetches the carried pet and enters the main map.</summary>
    public async Task GetPokemonServer(int iDPokemon)
    {
        pokemon = await Get("Pokemons").Authorized().With("ID", iDPokemon).ReadOrDefault<Pokemon>();
        UIInfoHPMP.instance?.SetActive(true);
        MapScenesManager.instance.LoadScene(
            nameof(MapScene.MapMain),
            GameSetting.posistionCameraInMainGame,
            new(-9.36f, 25.67f)
        );
    }

    /// <summary>Has the server work out a pet's figures anew, and carries that pet; -1 is the one already carried.</summary>
    public void ChangeDamagePokemon(int ID = -1)
    {
        if ((ID == -1 ? pokemon?.ID : ID) is { } id)
            RefreshPet(id).Quietly();
    }

    public void GetSkillChange() => RefreshSkills().Quietly();

    async Task RefreshPet(int id)
    {
        if (await Post("Pokemons/ChangeChiSo").Authorized().With("ID", id).ReadOrDefault<Pokemon>() is not { } pet)
            return;

        pokemon = pet;
        PlayerManager.player.IDPokemon = pet.ID;
        NetworkClient.socket.EmitAsJson(EventSocket.CHANGE_PET, $"{pet.ID}");
        GameManager.player.IDPokemon = pet.ID;
        UIInfoHPMP.instance?.SetHPMP(pet);
        GetSkillChange();
    }

    static async Task RefreshSkills()
    {
        var skills = await Get("Skills").With("IDPokemon", GameManager.player.IDPokemon).List<SkillRespones>();
        ActionChangeSkillPokemon.Raise([.. skills.OrderBy(skill => skill.ID)]);
    }
}
