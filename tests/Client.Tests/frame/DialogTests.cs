/*
 * Covers the question dialog in its several forms and the two prompts for a quantity and a text.
 * Questions and the text prompt return tasks, so the tests press buttons and then look at whether
 * and how the task completed. The quantity prompt instead runs a callback, which reads the value
 * from the prompt itself. No login is needed, so the tests use a bare game.
 */
namespace DongHanh.Client.Tests;

public sealed class DialogTests
{
    [Fact]
    public async Task A_second_question_declines_the_first_and_a_grave_one_takes_three_presses()
    {
        using var game = new TestGame(new ScriptedWire());
        var first = Confirm("Mua?");
        var second = ConfirmThrice(left => $"Còn {left} lần");

        // Three presses are needed. After two the text is built with 1 left and the task is still
        // open, and the third completes it.
        game.Click("Có");
        game.Click("Có");
        game.See("Còn 1 lần");
        Assert.False(second.IsCompleted);
        game.Click("Có");

        Assert.False(game.IsOpen<UIXacNhanYesNo>());
        Assert.True(first.IsCompleted && second.IsCompleted);
        // The first question is answered false because the second took its place, not by any
        // press.
        Assert.Equal((false, true), (await first, await second));
    }

    [Fact]
    public async Task Each_form_offers_only_its_own_buttons_and_closing_says_no()
    {
        using var game = new TestGame(new ScriptedWire());
        Inform("Chỉ để biết");
        game.See("Chỉ để biết");
        Assert.Equal((false, false), (game.CanClick("Có"), game.CanClick("Không")));
        game.Click("close");
        Assert.False(game.IsOpen<UIXacNhanYesNo>());

        var alone = Confirm("Nhận quà?", "Nhận", showNo: false);
        game.Step();
        Assert.Equal((true, false), (game.CanClick("Nhận"), game.CanClick("Không")));
        game.Click("close");
        // Without a "Không" button the close button is the way to decline, and it completes the
        // task with false.
        Assert.False(await alone);

        // With a code set, saying yes to a guarded question yields false and brings up the prompt
        // for the code.
        MatKhauManager.instance.SetMaKhauCap2("2468");
        var guarded = ConfirmGuarded("Xóa hết?");
        game.Click("Có");
        Assert.False(await guarded);
        game.See("Nhập mã rương:");
    }

    /// <summary>
    /// Typed numbers above the limit become 5, even one too long for an int. A typed 0 stays 0, but
    /// the minus button stops at 1: from 0, add gives 1 and three presses of minus leave it there.
    /// Three adds from 4 stop at 5. Empty text, a lone minus sign and a negative number hand on
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData("3", "", 3)]
    [InlineData("12", "", 5)]
    [InlineData("99999999999999999999", "", 5)]
    [InlineData("0", "", 0)]
    [InlineData("0", "add minus minus minus", 1)]
    [InlineData("", "add", 1)]
    [InlineData("4", "add add add", 5)]
    [InlineData("", "", null)]
    [InlineData("-", "", null)]
    [InlineData("-2", "", null)]
    public void The_quantity_prompt_hands_on_only_a_readable_quantity_within_its_limit(
        string typed,
        string steps,
        int? expected
    )
    {
        using var game = new TestGame(new ScriptedWire());
        int? confirmed = null;
        var prompt = PopupManage.Open<UIInputNhapSoLuong>();
        prompt.SetInfo(
            () =>
            {
                confirmed = prompt.GetSoLuong();
            },
            slMax: 5
        );

        game.Type("Số lượng", typed);
        foreach (var step in steps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            game.Click(step);
        game.Click("Tiếp");

        Assert.Equal(expected, confirmed);
    }

    [Fact]
    public async Task The_text_prompt_trims_unmasks_and_keeps_silent_while_too_short()
    {
        using var game = new TestGame(new ScriptedWire());
        var answer = UIInputText.Ask("Nhập mã:", "OK", ContentType.Password, minLength: 3);
        var field = game.All<TextField>(PopupManage.instance.FrontPopup)[0];

        game.Click("eye");
        Assert.Equal(ContentType.Standard, field.ContentType);
        game.Click("eye");
        // Trimmed, this is two characters and below the minimum of three, though with its spaces
        // it would have passed. The prompt stays open and the task unfinished.
        game.Answer(" Mư ", "OK");
        Assert.False(answer.IsCompleted);
        game.Answer("  Mướp ", "OK");

        Assert.Equal((ContentType.Password, "Mướp"), (field.ContentType, await answer));
    }
}
