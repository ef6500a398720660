/*
 * Checks the text made from numbers, durations and item kinds by calling extension methods and
 * static helpers directly, with no game set up. Several theories run one value through two or more
 * formatters, so a single row shows where they part: grouped against cut, or one duration in four
 * forms. The expected strings are exact, down to double spaces and trailing commas. Only the
 * culture test changes shared state, and it puts that back before it asserts.
 */
using System.Globalization;

namespace DongHanh.Client.Tests;

public sealed class FormattingTests
{
    /// <summary>
    /// ToStringKBM cuts to one decimal instead of rounding, so 1999 gives 1.9K and 999,999 stays at
    /// 999.9K instead of turning into 1M. The last row stays in B, as 1500B.
    /// </summary>
    [Theory]
    [InlineData(0, "0", "0")]
    [InlineData(999, "999", "999")]
    [InlineData(1000, "1.000", "1K")]
    [InlineData(1999, "1.999", "1.9K")]
    [InlineData(999_999, "999.999", "999.9K")]
    [InlineData(-1_234_567, "-1.234.567", "-1.2M")]
    [InlineData(1_500_000_000_000, "1.500.000.000.000", "1500B")]
    public void Amounts_are_grouped_or_cut(long value, string whole, string cut) =>
        Assert.Equal((whole, cut), (value.ToStringN0(), value.ToStringKBM()));

    /// <summary>
    /// Short rounds to one decimal: 1940 gives 1.9K, but 1950 gives 2K, and 1,250,000 goes up to
    /// 1.3M. The negative row is grouped with a comma and not shortened.
    /// </summary>
    [Theory]
    [InlineData(-1500f, "-1,500")]
    [InlineData(999.4f, "999")]
    [InlineData(1950f, "2K")]
    [InlineData(1960f, "2K")]
    [InlineData(1940f, "1.9K")]
    [InlineData(1_250_000f, "1.3M")]
    [InlineData(2_500_000_000f, "2.5B")]
    public void Short_amounts_round_where_cut_ones_truncate(float value, string expected) =>
        Assert.Equal(expected, NumberFormat.Short(value));

    [Fact]
    public void Short_amounts_of_unreadable_numbers_do_not_throw() =>
        Assert.All(
            [float.NaN, float.PositiveInfinity, float.MaxValue],
            value => Assert.NotEmpty(NumberFormat.Short(value))
        );

    [Fact]
    public void Amounts_ignore_the_culture_of_the_device()
    {
        var before = CultureInfo.CurrentCulture;
        // The invariant culture is read-only, so its separators can be changed only on a clone.
        var commaDecimals = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (commaDecimals.NumberFormat.NumberDecimalSeparator, commaDecimals.NumberFormat.NumberGroupSeparator) = (
            ",",
            " "
        );
        CultureInfo.CurrentCulture = commaDecimals;
        string[] texts = [1234.6m.ToStringN0(), 1599.ToStringKBM(), 12.5f.ToStringKBM()];
        // Restored before the assertion, so a mismatch does not leave the altered culture behind
        // on this thread.
        CultureInfo.CurrentCulture = before;

        Assert.Equal(["1.235", "1.5K", "12.5"], texts);
    }

    /// <summary>
    /// The four expected texts follow the order of the calls below. The last form counts minutes
    /// and seconds under an hour (307 is 05:07), then hours and minutes that run past a day: 93,900
    /// seconds is 26:05.
    /// </summary>
    [Theory]
    [InlineData(0, "", "0s", "0s", "00:00")]
    [InlineData(307, "5 phút  7 giây", "5m 7s", "5m 7s", "05:07")]
    [InlineData(3605, "1 giờ  5 giây", "1h 0m 5s", "1h 5s", "01:00")]
    [InlineData(86_400, "1 ngày,", "1d,0h 0m 0s", "1 ngày", "24:00")]
    [InlineData(86_700, "1 ngày, 5 phút ", "1d,0h 5m 0s", "1 ngày 5m", "24:05")]
    [InlineData(93_900, "1 ngày, 2 giờ  5 phút ", "1d,2h 5m 0s", "1 ngày 2h", "26:05")]
    public void Durations_keep_each_of_their_forms(int seconds, params string[] expected)
    {
        var span = TimeSpan.FromSeconds(seconds);
        string[] texts =
        [
            span.ToString_FormatNgayGio(),
            span.ToString_FormatNgayGio2(),
            span.ToString_FormatNgayGioMini(),
            span.ToString_CayTrong(),
        ];

        Assert.Equal(expected, texts);
    }

    /// <summary>
    /// For 90,000 seconds, which is 25 hours, ToString_hhmmss drops the day and gives 01:00:00.
    /// ToString_DayOnline stays in whole minutes up to a day, so 86,399 seconds is 1.439m, with a
    /// dot for thousands.
    /// </summary>
    [Theory]
    [InlineData(59, "0':59''", "00:00:59", "0m")]
    [InlineData(125, "2':5''", "00:02:05", "2m")]
    [InlineData(3600, "1h:0m", "01:00:00", "60m")]
    [InlineData(86_399, "23h:59m", "23:59:59", "1.439m")]
    [InlineData(90_000, "1d:1h", "01:00:00", "1d")]
    public void Countdowns_show_their_two_largest_units(int seconds, string ngayGio, string hhmmss, string online)
    {
        var span = TimeSpan.FromSeconds(seconds);

        Assert.Equal(
            (ngayGio, hhmmss, online),
            (seconds.ToNgayGio(), span.ToString_hhmmss(), span.ToString_DayOnline())
        );
    }

    [Theory]
    [InlineData(45f, "00:45")]
    [InlineData(60f, "00:60")]
    [InlineData(75.5f, "01:15.5")]
    public void A_two_minute_countdown_counts_past_the_first_minute(float seconds, string expected) =>
        Assert.Equal(expected, seconds.ToPhutGiay());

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

        // Comparing the two methods over all the enum's values means that a newly added kind on
        // which they disagree fails here.
        Assert.Equal([ITEM_TYPE.THAN_KHI], kinds.Where(kind => kind.IsTrangBi() != GameSetting.IsTrangBi(kind)));
        Assert.Equal(
            [ITEM_TYPE.THOITRANG_CAM_TAY],
            kinds.Where(kind => kind.IsThoiTrang() != GameSetting.IsThoiTrang(kind))
        );
    }
}
