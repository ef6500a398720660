/*
 * Takes the carried pet through skills, element and class changes, tattoos, the gym, the
 * tribulation fight and intimacy. Most journeys take a baseline from the client, act through an
 * NPC's or the pet's screen, and check the exact gain. Random outcomes are fixed by loading the
 * dice before the click or wait that depends on them. When a journey edits the pet directly on the
 * server, the client must be refreshed before its values can be trusted to match.
 */
using DongHanh.Content.Catalogue;
using DongHanh.LocalServer;

namespace DongHanh.Journeys;

public sealed class RaisingJourneys : QuietJourney
{
    [Fact]
    public void A_skill_is_removed_learned_and_upgraded_until_it_succeeds()
    {
        using var game = TestGame.Playing(wire);
        game.Visit<NPCKyNang>();
        game.Picture("NPCKyNang");
        game.Click("Học kỹ năng");
        // Index 2 is the third slot, which is still locked at this level. Learning is therefore
        // refused until the second slot has been emptied.
        ClickSkill(game, 2);
        game.See("Mở khóa khi pet đạt cấp: 10");
        Learn();
        game.See("Ô kỹ năng tiếp theo mở khi pet đạt cấp 10.");

        ClickSkill(game, 1);
        game.Click("Xóa");
        for (var left = 3; left > 0; left--)
        {
            // The number falls from 3 to 1, and only the third press removes the skill.
            game.See($"Bấm xác nhận {left} để xóa.");
            game.Click("Có");
        }
        Learn();
        ClickSkill(game, 4);
        game.Play(3);
        game.Picture("UIMagic");

        ClickSkill(game, 1);
        game.Click("Cường hóa");
        game.See("gây 198% sát thương");
        game.Picture("UICuongHoaKyNang");
        // Loaded before the automatic retry starts, so the first attempt fails. Once the dice are
        // changed, the running retry must succeed without another click.
        LoadDice(Unlucky);
        game.Click("Tự động thử lại");
        game.Click("C.hóa");
        game.See("Cường hóa thất bại");
        game.See("19/1");
        LoadDice(Lucky);
        game.See("cường hóa kỹ năng thành công");

        // The relearned skill stands at level 2: the failed attempt did not lower it, and the
        // retry stopped after one success.
        Assert.Equal(
            [("VUOT_BAC", 1), ("DA_LAN", 2)],
            game.OnServer(me => me.RequirePet().Skills.ConvertAll(skill => (skill.Kind.Key, skill.Level)))
        );
        game.AssertWallet();

        void Learn()
        {
            // Index 4 is the first offer, because the four slots fill indexes 0 to 3.
            ClickSkill(game, 4);
            game.Click("Học", within: game.Popup<UIMagic>());
            game.Click("Có");
        }
    }

    [Fact]
    public void The_teacher_gives_a_fourth_skill_a_new_element_and_a_new_class()
    {
        using var game = TestGame.Playing(wire);
        game.Visit<NPCKyNang>();
        game.Click("Kỹ năng thứ 4");
        game.Click("Có");
        game.See("Pet chưa đủ cấp!");
        // Supplies a further skill, the level and the training on the server after the first
        // request has been refused for too low a level.
        game.OnServer(me =>
        {
            me.RequirePet().Skills.Add(new(SkillKind.Named("DA_LAN")));
            (me.RequirePet().Level, me.RequirePet().Training) = (40, new(Wisdom: 10));
        });
        // The server was edited behind the client's back, so the client is told to fetch the pet
        // again. The question is still open, and the next press repeats the request.
        ApiNetwork.instance.ChangeDamagePokemon();
        game.Play(0.2f);
        game.Click("Có");
        game.AssertCarriedPet();
        Assert.Equal(4, game.OnServer(me => me.RequirePet().Skills.Distinct().Count()));

        game.Click("Đổi hệ");
        game.Click("50");
        game.See("Pet bạn đã đổi sang hệ");
        // The first change may roll any result. The second is made with loaded dice, which makes
        // the element checked at the end predictable.
        LoadDice(Unlucky);
        game.Click("50", within: game.Popup<UIXacNhanYesNo>());
        game.Picture("UIXacNhanYesNo-element");
        game.Click("close");

        // Read after both element changes, so the 20 points checked below belong to the class
        // change alone.
        var damage = ApiNetwork.pokemon!.Damage;
        game.Click("Đổi class");
        game.Picture("NPCKyNang-classes");
        game.Click("Pháp sư");
        game.Click("Có");
        game.AssertCarriedPet();
        game.AssertWallet();
        Assert.Equal(
            (HePet.BONGTOI, POKEMON_TYPE.PHAPSU, damage + 20),
            (ApiNetwork.pokemon.HePet, ApiNetwork.pokemon.Type, ApiNetwork.pokemon.Damage)
        );
    }

    [Fact]
    public void A_tattoo_adds_its_numbers_grows_and_takes_them_away_again()
    {
        using var game = TestGame.Playing(wire);
        var damage = ApiNetwork.pokemon!.Damage;
        game.Travel("VungDatPhongAn");
        game.Visit<NPCHinhXam>();
        game.Picture("NPCHinhXam");
        game.Click("Xăm hình");
        game.See("Chọn một lọ mực");
        game.Play(0.3f);
        LoadDice(Lucky);
        Tattoo(ink: 2, "xăm được: Ngọn Lửa");
        Tattoo(ink: 1, "xăm được: Hoa Sen");
        // Two tattoos fill the available places, so the third ink is refused.
        Tattoo(ink: 0, "Pet không còn ô xăm trống.");
        game.Click(game.All<ItemHinhXam>()[1]);
        game.Play(3);
        game.Picture("UIXamHinh");
        game.Click("close");
        // Gains are measured from the start of the journey, not from the last step: 6 with both
        // tattoos, 8 once the first is at +1, and 0 after the first is washed off. The second
        // tattoo remains but adds no damage.
        AssertGain(6);

        game.Click("Cường hóa hình xăm");
        game.Picture("UIHinhXam-unchosen");
        game.Click(game.All<ItemHinhXam>()[0]);
        game.Picture("UIHinhXam");
        game.Click("C.Hóa");
        game.See("7/1");
        game.Picture("UICuongHoaXam");
        game.Click("C.hóa");
        game.See("đã lên +1");
        AssertGain(8);

        game.Click("Tẩy hình xăm");
        game.Play(0.3f);
        game.Click(game.All<ItemHinhXam>()[0]);
        game.Click("Xóa");
        game.Click("Có");
        AssertGain(0);
        game.AssertWallet();

        void Tattoo(int ink, string outcome)
        {
            // The ink is a position in the list as it stands now, looked up again on every call
            // because using an ink may change the list.
            game.Click(game.All<ItemVatPham>(game.Popup<UIXamHinh>())[ink]);
            game.Click("Xăm", within: game.Popup<UIXamHinh>());
            game.See(outcome);
            game.Play(0.3f);
        }

        void AssertGain(int gain)
        {
            game.AssertCarriedPet();
            Assert.Equal(damage + gain, ApiNetwork.pokemon!.Damage);
        }
    }

    [Fact]
    public void The_gym_spends_points_and_washes_them_back_for_a_price()
    {
        using var game = TestGame.Playing(wire);
        var (before, gold) = (game.OnServer(me => me.RequirePet().Stats), PlayerManager.player.Gold);
        game.Visit<NPCGym>();
        game.Click("Luyện gym");
        // Learning leaves 4 points and one washing step brings them to 6. In the second exercise
        // there is nothing to wash, and 6 points do not pay for ten more steps.
        Exercise("Học", "+10", "Điểm tiềm năng: 4");
        game.Picture("UIGym");
        Exercise("Tẩy", "add", "Điểm tiềm năng: 6");
        game.Click("Cứng cáp");
        Exercise("Tẩy", "minus", "không đủ điểm để tẩy");
        Exercise("Học", "+10", "không đủ điểm tiềm năng");
        game.Click("close");

        game.AssertCarriedPet();
        game.AssertWallet();
        // The 1000 gold is the total for all four exercises, two of which are refused. The 18
        // damage is what remains of the first after part of it was washed away.
        Assert.Equal((before.Damage + 18, gold - 1000), (ApiNetwork.pokemon!.Damage, PlayerManager.player.Gold));

        void Exercise(string button, string step, string outcome)
        {
            game.Click(step, within: game.Popup<UIGym>());
            game.Click(button);
            game.Click("Có");
            game.See(outcome);
        }
    }

    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 5)]
    [InlineData(true, Pet.MaxLevel)]
    public void A_registration_is_good_for_one_fight_which_pays_only_if_won(bool wins, int level)
    {
        using var game = TestGame.Playing(wire);
        // A pet at the top level gains no level from the fight, and so the client hears of none.
        game.OnServer(me => me.RequirePet().Level = level);
        // Refreshes the client after the level was set on the server. The wait below keeps the
        // fight from starting with the old level on screen.
        ApiNetwork.instance.ChangeDamagePokemon();
        game.PlayUntil(() => ApiNetwork.pokemon!.Lv == level);
        game.Visit<NPCDoKip>();
        game.Click("Đăng ký độ kíp");
        game.Click("Có");
        game.See("Đã đăng ký Nhất Lôi Kiếp");
        game.Click("Lên Đài Độ Kiếp");
        game.Play(0.3f);
        game.AwaitArrival();
        game.WalkTo<NPCVuotDoKip>();
        game.Click("Mở độ kíp");
        game.See("tăng 5% chỉ số");
        // With 1 health the pet loses. This is set just before the fight is opened, so nothing
        // earlier can heal it.
        if (!wins)
            game.OnServer(me => me.RequirePet().Hp = 1);
        game.Click("Có");
        // Matches only when the avatar carries exactly one countdown and its text is not empty.
        game.PlayUntil(() => game.All<UITimeDown>(game.Avatar) is [{ Text.Length: > 0 }]);
        game.Picture("tribulation-countdown");
        game.PlayUntil(() => game.Avatar.status == PlayerStatus.WAIT, 6);
        game.Play(2);
        game.Picture("tribulation");
        game.FinishBattle();
        game.See(wins ? "chỉ số +5%" : "Độ kíp thất bại");
        game.Play(3);

        // A win at level 5 reaches 6, a loss stays at 5, and a win at the top level stays there.
        // The bonus multiplies before the whole-number division, so a base of 50 gives 5250 / 100
        // = 52.
        var reached = wins ? Math.Min(level + 1, Pet.MaxLevel) : level;
        var grown = Species.Of("nghe").StatsAt(reached).Damage * (wins ? 105 : 100) / 100;
        Assert.Equal(grown, ApiNetwork.pokemon!.Damage);
        // The registration is spent whether the fight was won or lost.
        Assert.False(game.OnServer(me => me.RequirePet().State<Ascent>().IsRegistered));
        Assert.DoesNotContain(NetworkClient.serverEnemy.Values, actor => actor is EnemyMonoBehaviour { IsShown: true });
    }

    [Fact]
    public void Intimacy_grows_with_food_and_then_with_battles()
    {
        using var game = TestGame.Playing(wire);
        var health = ApiNetwork.pokemon!.HP;
        Open();
        game.See("Chạm vào thức ăn");
        game.Picture("UIDiemThanMat-first");
        game.Click("Hướng dẫn");
        game.See("pet càng mạnh");
        game.Picture("UIXacNhanYesNo-intimacy");
        game.Click("close");
        // Two pieces of the first food are worth 20, shown as a preview beside the current 0.
        // Three of the third food add 300, which makes the 320 seen after feeding.
        Pick(food: 0, 2);
        game.See("0 +20/100");
        Pick(food: 2, 3);
        game.Click("Cho ăn");
        game.See("320/100");
        // The level costs 100 of the 320 points, leaving 220 towards the next goal of 200. The
        // second attempt has enough points but is refused until 2 more monsters are beaten.
        Raise("220/200");
        game.Picture("UIDiemThanMat");
        Raise("Pet cần tiêu diệt thêm 2 quái.");
        game.Click("close");
        game.Click("close");
        game.AssertCarriedPet();
        Assert.Equal((1, health + 12), (ApiNetwork.pokemon.DiemThanMat, ApiNetwork.pokemon.HP));

        game.WinBattle();
        Open();
        // One won battle counts as one of the two monsters required.
        game.See("Số quái cần tiêu diệt: 1/2");
        game.AssertWallet();

        void Open()
        {
            game.OpenPetInfo();
            game.Click("Thân mật");
        }

        void Pick(int food, int pieces)
        {
            game.Click(game.All<ItemNguyenLieuKho>(game.Popup<UIDiemThanMat>())[food]);
            game.Type("Số lượng", $"{pieces}");
            game.Click("Tiếp");
        }

        void Raise(string outcome)
        {
            game.Click("Nâng cấp");
            game.Click("Có");
            game.See(outcome);
            game.Play(0.5f);
        }
    }

    /// <summary>The four slots come first, then the offers.</summary>
    static void ClickSkill(TestGame game, int index)
    {
        // Lets the popup catch up with the previous step before a button is picked by its
        // position.
        game.Play(0.3f);
        game.Click(game.All<ButtonKyNang>(game.Popup<UIMagic>())[index]);
    }
}
