using System.Globalization;

namespace DongHanh.Client.Tests;

public sealed class FormattingTests
{
    [Theory]
    [InlineData(0, "0", "0", "0")]
    [InlineData(999, "999", "999", "999")]
    [InlineData(1000, "1.000", "1K", "1K")]
    [InlineData(1999, "1.999", "1.9K", "2K")]
    [InlineData(999_999, "999.999", "999.9K", "1000K")]
    [InlineData(-1_234_567, "-1.234.567", "-1.2M", "-1,234,567")]
    [InlineData(1_500_000_000_000, "1.500.000.000.000", "1500B", "1500B")]
    public void Amounts_are_grouped_cut_or_rounded(long value, string whole, string cut, string rounded) =>
        Assert.Equal((whole, cut, rounded), (value.ToStringN0(), value.ToStringKBM(), NumberFormat.Short(value)));

    [Fact]
    public void Amounts_ignore_the_culture_of_the_device()
    {
        var before = CultureInfo.CurrentCulture;
        var commaDecimals = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (commaDecimals.NumberFormat.NumberDecimalSeparator, commaDecimals.NumberFormat.NumberGroupSeparator) = (
            ",",
            " "
        );
        CultureInfo.CurrentCulture = commaDecimals;
        string[] texts = [1234.6m.ToStringN0(), 1599.ToStringKBM(), 12.5f.ToStringKBM(), NumberFormat.Short(1540)];
        CultureInfo.CurrentCulture = before;

        Assert.Equal(["1.235", "1.5K", "12.5", "1.5K"], texts);
    }

    [Theory]
    [InlineData(0, "", "0s", "0s", "0':0''", "00:00", "00:00:00")]
    [InlineData(307, "5 phút  7 giây", "5m 7s", "5m 7s", "5':7''", "05:07", "00:05:07")]
    [InlineData(3605, "1 giờ  5 giây", "1h 0m 5s", "1h 5s", "1h:0m", "01:00", "01:00:05")]
    [InlineData(86_400, "1 ngày,", "1d,0h 0m 0s", "1 ngày", "1d:0h", "24:00", "00:00:00")]
    [InlineData(86_700, "1 ngày, 5 phút ", "1d,0h 5m 0s", "1 ngày 5m", "1d:0h", "24:05", "00:05:00")]
    [InlineData(93_900, "1 ngày, 2 giờ  5 phút ", "1d,2h 5m 0s", "1 ngày 2h", "1d:2h", "26:05", "02:05:00")]
    public void Durations_keep_each_of_their_forms(int seconds, params string[] expected)
    {
        var span = TimeSpan.FromSeconds(seconds);
        string[] texts =
        [
            span.ToString_FormatNgayGio(),
            span.ToString_FormatNgayGio2(),
            span.ToString_FormatNgayGioMini(),
            seconds.ToNgayGio(),
            span.ToString_CayTrong(),
            span.ToString_hhmmss(),
        ];

        Assert.Equal(expected, texts);
    }

    [Theory]
    [InlineData(5, "00:5")]
    [InlineData(60, "00:60")]
    [InlineData(75, "01:15")]
    public void A_short_countdown_turns_over_above_a_minute(float seconds, string text) =>
        Assert.Equal(text, seconds.ToPhutGiay());

    [Fact]
    public void A_number_becomes_digit_sprites() =>
        Assert.Equal(
            "<sprite name=sub><sprite name=diem_3><sprite name=diem_0><sprite name=diem_5>",
            GameSetting.ConverNumberToText(-305)
        );

    [Fact]
    public void The_two_families_of_kind_tests_differ_in_one_kind_each()
    {
        var kinds = Enum.GetValues<ITEM_TYPE>();

        Assert.Equal([ITEM_TYPE.THAN_KHI], kinds.Where(kind => kind.IsTrangBi() != GameSetting.IsTrangBi(kind)));
        Assert.Equal(
            [ITEM_TYPE.THOITRANG_CAM_TAY],
            kinds.Where(kind => kind.IsThoiTrang() != GameSetting.IsThoiTrang(kind))
        );
    }
}
