/*
 * Tests how the server slows down guessing of passwords, level 2 codes and mailed codes, and how
 * often it mails a code. Time is the inherited Clock, moved by hand, so long waits take no real
 * time and the remaining seconds come out exact. Refusal texts are compared word for word because
 * they carry the wait. WrongLoginsEveryTenSeconds collects one text per guess through WrongLogin,
 * and Mailed reads a code back from the outbox folder.
 */
using System.Text.RegularExpressions;

namespace DongHanh.LocalServer.Tests;

public sealed class GuessTests : ServerTest
{
    const string WrongText = "Sai tên tài khoản hoặc mật khẩu.";
    const string SendCode = "POST Users/SendOTP?Username=an&email=an@lang.vn";

    [Fact]
    public async Task Wrong_passwords_are_slowed_then_shut_out_alike_for_a_name_with_an_account_and_one_without()
    {
        await SignUp();
        var known = await WrongLoginsEveryTenSeconds("an");
        Assert.Equal(known, await WrongLoginsEveryTenSeconds("ai"));
        // Ten of the 30 guesses reach the password check, because the wait doubles from 2 s after
        // the fourth miss. Those at 0 to 60 s get through, the seventh costs 16 s, so the one at
        // 70 s is told 6. The others get through at 80, 120 and 190 s, and the last of these
        // brings the long shut-out.
        Assert.Equal(10, known.Count(text => text == WrongText));
        Assert.Contains("Bạn đã nhập sai nhiều lần. Vui lòng thử lại sau 6 giây.", known);
        Assert.EndsWith("thử lại sau 14 phút.", known[^1]);

        var an = Stranger();
        // Different case and a trailing space still hit the shut-out of "an", and the right
        // password does not lift it.
        await an.Refused("POST Users/login", new { UserName = "AN ", PassWord = Password });
        Clock.Advance(Guesses.ShutOut);
        await an.LogIn("an", Password);
        Assert.Equal(WrongText, await WrongLogin("an"));
    }

    [Fact]
    public async Task Wrong_level_2_codes_are_slowed_and_so_are_wrong_mailed_codes_across_codes()
    {
        var an = await SignUp();
        await an.Ok("POST MaRuongs/TaoMaRuong?maruonghas=1234");
        for (var guess = 0; guess < 4; guess++)
            Assert.Equal(
                "Mã rương không đúng.",
                await an.Refused("POST ShopItem/shop-buy?id=1&soluong=1&maruonghas=9")
            );
        // The four misses were made in the shop, yet they hold up this route too, even for the
        // right code.
        Assert.Contains("2 giây", await an.Refused("POST MaRuongs/checkmaruong?maruonghas=1234"));
        Clock.Advance(TimeSpan.FromSeconds(2));
        await an.Ok("POST MaRuongs/checkmaruong?maruonghas=1234");

        await an.Ok(SendCode);
        for (var guess = 0; guess < 4; guess++)
            await an.Refused("DELETE MaRuongs?otp=x");
        // The minute allows a second letter and outlasts the 2 s wait. The misses are kept across
        // codes, so the next one is the fifth and costs 4 s.
        Clock.Advance(TimeSpan.FromMinutes(1));
        await an.Ok(SendCode);
        Assert.Equal("Mã OTP không đúng.", await an.Refused("DELETE MaRuongs?otp=x"));
        Assert.Contains("4 giây", await an.Refused($"DELETE MaRuongs?otp={Mailed()}"));
        Clock.Advance(TimeSpan.FromSeconds(4));
        await an.Ok($"DELETE MaRuongs?otp={Mailed()}");
    }

    [Fact]
    public async Task Codes_are_mailed_to_a_name_once_a_minute_and_five_times_an_hour_recovery_included()
    {
        const string Recover = "POST Users/QuenMatKhau?Username=an&Email=an@lang.vn";
        var an = await SignUp();
        await an.Ok(SendCode);
        Assert.Equal("Vui lòng chờ 60 giây rồi lấy mã mới.", await an.Refused(Recover));
        for (var letter = 0; letter < 4; letter++)
        {
            Clock.Advance(TimeSpan.FromMinutes(1));
            await an.Ok(letter % 2 == 0 ? Recover : SendCode);
        }
        Clock.Advance(TimeSpan.FromMinutes(1));
        // Letters went out at minutes 0, 1, 2, 3 and 4, recovery and plain codes sharing one
        // limit. It is now minute 5, and the first letter turns an hour old 55 minutes later.
        Assert.Equal("Bạn đã lấy mã quá nhiều lần. Vui lòng thử lại sau 55 phút.", await an.Refused(SendCode));
        Assert.Equal(5, Directory.GetFiles(Path.Combine(DataFolder, "outbox")).Length);

        Clock.Advance(TimeSpan.FromMinutes(55));
        await an.Ok(SendCode);
    }

    async Task<List<string>> WrongLoginsEveryTenSeconds(string name)
    {
        var texts = new List<string>();
        for (var guess = 0; guess < 30; guess++, Clock.Advance(TimeSpan.FromSeconds(10)))
            texts.Add(await WrongLogin(name));
        return texts;
    }

    Task<string> WrongLogin(string name) =>
        Stranger().Refused("POST Users/login", new { UserName = name, PassWord = "sai123456" });

    string Mailed()
    {
        // The newest letter is the last path in sort order, so file names must sort by time of
        // sending. An empty outbox makes Last throw.
        var letter = File.ReadAllText(Directory.GetFiles(Path.Combine(DataFolder, "outbox")).Order().Last());
        return Regex.Match(letter, @"của bạn: (\w+)").Groups[1].Value;
    }
}
