/*
 * Plays the quest screens as a player would and checks the results against the server's state. The
 * tests cover the elder's main quest, the daily list, the side quests that take goods, and the
 * soul master's ranks. Counts are noted before the clicks, so that rewards and costs can be
 * checked as differences. The helpers at the end open the quest window, find buttons by caption
 * and hand in an item.
 */
using DongHanh.LocalServer;

namespace DongHanh.Journeys;

public sealed class QuestJourneys : QuietJourney
{
    [Fact]
    public void The_elder_pays_for_a_main_quest_once_and_gives_the_next()
    {
        using var game = TestGame.Playing(wire);
        var potions = game.Owned("BINH_MAU");
        game.Play(3);
        game.Say("Chào cả làng!");
        game.Visit<NPCQuest>();
        game.Click("Nhiệm vụ");
        game.See("bấm để nhận thưởng");
        game.Picture("UIDSQuest");
        game.Click("Lời chào đầu làng");
        game.See("Mặc một trang bị cho pet - 0/1");
        game.See("Nhận 5 Bình máu nhỏ");
        game.Picture("UIDSQuest-claimed");
        Assert.Equal(7, game.All<ItemSubNhiemVu>().Count);

        // Claims again past the screens, straight from the server. The refusal must show, and the
        // potions below must be up by five, not ten.
        Post("Quests/NhanThuong").Authorized().With("IDQuest", 10).Text().Forget();
        game.See("Bạn không có nhiệm vụ này.");
        Assert.Equal(potions + 5, game.Owned("BINH_MAU"));
        game.Click("Việc làng");
        game.See("0/25");
    }

    [Fact]
    public void Daily_quests_follow_real_play_can_be_changed_and_reach_a_milestone()
    {
        using var game = TestGame.Playing(wire);
        game.OnServer(me =>
        {
            // Fixed quests replace the day's own, so the names clicked below are sure to be there.
            // Progress 210 starts at 9, which lets the single battle complete the patrol.
            var log = QuestLog.Of(me);
            log.Daily.Clear();
            log.Daily.AddRange([21, 22, 23, 24, 25]);
            return log.Progress[210] = 9;
        });
        var drinks = game.Owned("NUOC_TANG_LUC");
        game.Travel("KhuNgoaiO");
        game.WinBattle();
        OpenQuests(game);
        game.Click("Tuần tra quanh làng");
        game.See("Đánh thắng quái - Đã hoàn thành");
        game.Picture("UIDSQuestNew");

        game.Click(ButtonNamed(game, "Nhận"));
        game.See("Nhận được 1 Nước mía tăng lực.");
        // The same button again: the milestone is spent, so the drinks rise by one, not two.
        game.Click(ButtonNamed(game, "Nhận"));
        game.See("Chưa có mốc thưởng nào để nhận.");
        Assert.Equal(drinks + 1, game.Owned("NUOC_TANG_LUC"));

        game.Click("refresh");
        game.See("đổi nhiệm vụ Nhặt nhạnh sang");
        game.Click("Có");
        // The swap counts once quest 22 has left the server's list, which may take some frames
        // after the click.
        game.PlayUntil(() => !game.OnServer(me => QuestLog.Of(me).Daily.Contains(22)));
        game.Click("Hành trình");
        game.See("1/100");
    }

    [Fact]
    public void Side_quests_take_a_stack_a_piece_of_equipment_and_a_pet()
    {
        using var game = TestGame.Playing(wire);
        var (potions, swords) = (game.Owned("BINH_MAU"), game.Owned("VUKHI_LANG"));
        OpenQuests(game);
        game.Click("Phụ");
        game.See("Kiếm gỗ cho Bé Na");
        game.Picture("UIDSQuestNew-side");

        // Only the stack asks for an amount; the sword goes straight to the question.
        HandInFirstItem(game);
        game.Answer("10", "Tiếp");
        Agree("nộp 10 Bình máu nhỏ này");
        HandInFirstItem(game);
        Agree("nộp 1 Kiếm gỗ này");
        game.Click(ButtonNamed(game, "Nộp"));
        game.ClickPet(game.OnServer(me => me.Pets[^1].Id));
        game.Click("Chọn");
        // Matched only up to the number, so it does not matter which pet comes last in the list.
        Agree("nộp 1 ");

        Assert.Equal((potions - 10, swords - 1), (game.Owned("BINH_MAU"), game.Owned("VUKHI_LANG")));
        // These are totals, not differences, so they depend on the pets and gifts that the player
        // starts with.
        Assert.Equal((3, 1), (game.OnServer(me => me.Pets.Count), game.Owned("HOP_QUA")));

        void Agree(string question)
        {
            game.See(question);
            game.Click("Có");
            game.Play(1);
        }
    }

    [Fact]
    public void A_soul_master_rank_strengthens_the_pet_and_vip_opens_its_second_reward()
    {
        using var game = TestGame.Playing(wire);
        var (damage, chests) = (game.OnServer(me => me.RequirePet().Stats.Damage), game.Owned("RUONG_BAC"));
        OpenQuests(game);
        game.Click("Hồn sư");
        game.Click("Mở khóa");
        game.Click("Có");
        game.Play(1);
        game.Picture("UIHonSu");
        game.Click("Mở vip");
        game.Click("2000");
        game.Play(1);
        game.Click("close");
        game.Play(1);
        // Comes before the server's figures are compared, to show that the client's copies of
        // wallet and pet have followed both purchases.
        game.AssertWallet();
        game.AssertCarriedPet();
        Assert.Equal(damage + 4, game.OnServer(me => me.RequirePet().Stats.Damage));
        Assert.Equal(chests + 1, game.Owned("RUONG_BAC"));

        game.Visit<NPCHonSu>();
        game.Click("Bậc hồn sư");
        // Kept to this popup because the utility menu has an entry with the same caption.
        game.Click("Nhiệm vụ", within: game.Popup<UIHonSu>());
        HandInFirstItem(game);
        // Two of the three stones are handed in, so the quest must stay in the list with its
        // progress at 2/3.
        game.Answer("2", "Tiếp");
        game.Click("Có");
        game.See("Nộp Đá cường hóa cấp 1 (2/3)");
        game.Picture("UIHonSu-quests");
        Assert.Equal(3, game.All<ItemQuestRankHonSu>().Count);
    }

    /// <summary>
    /// Several quests can each show a button with the same caption; the first one found is taken.
    /// The caption must match as a whole.
    /// </summary>
    static ButtonMenu ButtonNamed(TestGame game, string caption)
    {
        game.See(caption);
        return game.All<ButtonMenu>().First(button => button.Caption == caption);
    }

    static void OpenQuests(TestGame game)
    {
        game.Click("Tiện ích");
        game.Click("Nhiệm vụ");
        game.See("Xong hôm nay");
    }

    static void HandInFirstItem(TestGame game)
    {
        game.Click(ButtonNamed(game, "Nộp"));
        // The storage window loads its items after it opens, and taking the first one too early
        // would find an empty list. What follows the choice, an amount or a question, is left to
        // the caller.
        game.PlayUntil(() => !game.Popup<UIKhoItem>().WaitLoadItem);
        game.Play(0.5f);
        game.Click(game.All<ItemVatPham>(game.Popup<UIKhoItem>())[0]);
        game.Click("Chọn");
    }
}
