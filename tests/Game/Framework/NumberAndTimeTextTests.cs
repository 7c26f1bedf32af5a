/*
 * Pins down the texts shown for amounts, durations, prices and dates in several languages, and the
 * conversions between Unix time and local time. Each test has its own small game, set in one fixed
 * time zone and given a short table of units. A test that needs another language switches to it
 * and lets a second pass before it reads any text. The switch to scientific notation is static, so
 * within a test the suffixed texts have to be read before it is set.
 */
namespace Cinderline.Tests.Game.Framework;

public sealed class NumberAndTimeTextTests : IDisposable
{
    /// <summary>
    /// The last two tests depend on this zone, whose clocks change at midnight and not in the small
    /// hours.
    /// </summary>
    private readonly GameDriver game = SmallGame.Of(
        new GameOptions { Zone = TimeZoneInfo.FindSystemTimeZoneById("America/Santiago") },
        typeof(MulitLanguageService),
        typeof(LanguageConfigs_System),
        typeof(LanguageConfigs_Guide),
        typeof(LanguageConfigs_Milestone),
        typeof(LanguageConfigs_Others),
        typeof(PlayerSaveData));

    /// <summary>
    /// An entry's place in the table is its power of a thousand: 1 is K, 2 is M and 3 is B. The
    /// first has no suffix, and anything past the last, such as 2.5e15, has to fall back on an
    /// exponent.
    /// </summary>
    public NumberAndTimeTextTests() =>
        DataManager.Inst.Substitute(new DoubleUnit("""{"config":[{},{"company":"K"},{"company":"M"},{"company":"B"}]}"""));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Up to four digits are kept, so 1234567 reads as 1.235M. Reaching a thousand is not enough
    /// for a suffix, as 999.95 rounds to 1,000 and stays so, and negative amounts are written out
    /// in full. A tiny negative loses its sign along with its digits, and infinity reads as the
    /// largest double does.
    /// </summary>
    [Theory]
    [InlineData(0, "0", "0")]
    [InlineData(100, "100", "100")]
    [InlineData(12.3456, "12.35", "12.35")]
    [InlineData(999.95, "1,000", "1,000")]
    [InlineData(9999, "9.999K", "9.999E3")]
    [InlineData(1234567, "1.235M", "1.235E6")]
    [InlineData(-5000, "-5,000", "-5,000")]
    [InlineData(-0.0001, "0", "0")]
    [InlineData(2.5e15, "2.5E15", "2.5E15")]
    [InlineData(double.PositiveInfinity, "179.8E306", "179.8E306")]
    public void An_amount_is_shortened_and_falls_back_on_E_notation_beyond_the_table(double amount, string suffixed, string scientific)
    {
        Assert.Equal(suffixed, MathfDouble.GetDoubleUnitdoubleStr(amount));
        MathfDouble.IsScientificCount = true;
        Assert.Equal(scientific, MathfDouble.GetDoubleUnitdoubleStr(amount));
    }

    // Each division by a thousand moves the point in the amount's digits and nothing else: whole thousands of a unit read as one
    // of the next, and the same digits read alike at every unit.
    [Theory]
    [InlineData(1e33, "1E33")]
    [InlineData(1e60, "1E60")]
    [InlineData(1e249, "1E249")]
    [InlineData(999.9e57, "999.9E57")]
    [InlineData(1.2345e54, "1.234E54")]
    [InlineData(1.2345e280, "12.35E279")]
    public void An_amount_reads_as_its_digits_whatever_its_unit(double amount, string text)
    {
        // Exponents go in steps of three, which is why 1.2345e280 reads as 12.35E279. The last
        // assertion reads the digits before the E as an amount of their own and expects the same
        // text, so 999.9 must look the same alone as in 999.9E57.
        MathfDouble.IsScientificCount = true;
        Assert.Equal(text, MathfDouble.GetDoubleUnitdoubleStr(amount));
        Assert.Equal(text[..text.IndexOf('E')], MathfDouble.GetDoubleUnitdoubleStr(double.Parse(text[..text.IndexOf('E')])));
    }

    // Progress short of its goal reads one step below where rounding would make it read as the goal, and as rounded elsewhere.
    [Theory]
    [InlineData(999_960, 1e6, "999.9K")]
    [InlineData(999.96e3, 1.0004e6, "999.9K")]
    [InlineData(1_234_800, 1_234_900, "1.234M")]
    [InlineData(99.996, 100.04, "99.99")]
    [InlineData(999.6, 1000, "999.6")]
    [InlineData(1_234_600, 1_235_600, "1.235M")]
    [InlineData(1e6, 1e6, "1M")]
    public void Progress_short_of_its_goal_never_reads_as_the_goal(double done, double goal, string text) =>
        Assert.Equal(text, MathfDouble.ShortOf(done, goal));

    /// <summary>
    /// The long form moves to a larger unit later than the short one: 2.5e9 stays 2,500M instead of
    /// becoming 2.5B. All cases pass warp, but the line break before the unit appears only in the
    /// last.
    /// </summary>
    [Theory]
    [InlineData(123456789, "123,456,789")]
    [InlineData(2.5e9, "2,500M")]
    [InlineData(3e12, "3,000\nB")]
    public void The_long_form_keeps_six_digits(double amount, string text) =>
        Assert.Equal(text, MathfDouble.ShowDollarLong(amount, warp: true));

    [Fact]
    public void A_total_that_has_rolled_over_is_multiplied_out()
    {
        // The second argument multiplies the amount: 539.4 is three times 179.8. With ten the
        // digits pass a thousand and move up one step, from 1,798E297 to 1.798E300.
        Assert.Equal("539.4B", MathfDouble.GetDoubleWhithoutUnit(MathfDouble.doubleMaxValue, 3));
        MathfDouble.IsScientificCount = true;
        Assert.Equal("1.798E300", MathfDouble.GetDoubleWhithoutUnit(MathfDouble.doubleMaxValue, 10));
    }

    /// <summary>
    /// Negative time counts as none. Seconds are rounded before they are split into parts, so
    /// 3599.6 becomes a full hour and never 59 minutes and 60 seconds.
    /// </summary>
    [Theory]
    [InlineData(0, "0s")]
    [InlineData(-3, "0s")]
    [InlineData(59, "59s")]
    [InlineData(3600, "1h 00m 00s")]
    [InlineData(3725, "1h 02m 05s")]
    [InlineData(119.7f, "2m 00s")]
    [InlineData(3599.6f, "1h 00m 00s")]
    public void A_short_duration_starts_at_its_largest_part_and_pads_the_rest(float seconds, string text) =>
        Assert.Equal(text, TimeHelper.SetTimeStringShort(seconds));

    // A car's cycle keeps none of a countdown's padding: a minute is "1m", not "1m 00s".
    [Theory]
    [InlineData(60, "1m")]
    [InlineData(90, "1m 30s")]
    [InlineData(3600, "1h")]
    [InlineData(3661, "1h 1m 1s")]
    [InlineData(44.5, "45s")]
    [InlineData(0.2, "0s")]
    [InlineData(1235 * 3600 + 1, "1,235h 1s")]
    public void A_length_that_does_not_tick_down_leaves_out_its_empty_parts(double seconds, string text) =>
        Assert.Equal(text, TimeHelper.LengthText(seconds));

    /// <summary>
    /// From a day upwards the first two forms drop the seconds whatever the option says, while the
    /// last never shows days: 90061 is 25:01:01. Below a day the option decides whether NumToDHMS
    /// keeps its seconds, whether NumToDHM turns into a clock, and whether NumToHMS pads its hours
    /// to two digits.
    /// </summary>
    [Theory]
    [InlineData(90061, true, "1d 01h 01m", "1d 01h 01m", "25:01:01")]
    [InlineData(86400, false, "1d 00h 00m", "1d 00h 00m", "24:00:00")]
    [InlineData(3725, true, "1h 02m 05s", "01:02:05", "01:02:05")]
    [InlineData(3725, false, "1h 02m", "1h 02m", "1:02:05")]
    [InlineData(7, false, "0m", "0m", "0:00:07")]
    [InlineData(0, true, "0s", "00:00:00", "00:00:00")]
    public void Long_durations(long seconds, bool option, string dhms, string dhm, string hms) => Assert.Equal(
        (dhms, dhm, hms),
        (TimeHelper.NumToDHMS(seconds, option), TimeHelper.NumToDHM(seconds, option), TimeHelper.NumToHMS(seconds, option)));

    [Theory]
    [InlineData(LanguageTypeEnum.CN, "3天14小时05分", "14小时05分09秒")]
    [InlineData(LanguageTypeEnum.KO, "3일 14시간 05분", "14시간 05분 09초")]
    [InlineData(LanguageTypeEnum.PT, "3d 14h 05min", "14h 05min 09s")]
    public void Durations_speak_the_players_language(LanguageTypeEnum language, string days, string hours)
    {
        Service<MulitLanguageService>().ChangeLanguage(language);
        game.Wait(1);

        // 309900 seconds are 3 days, 14 hours and 5 minutes; 50709 are the same 14 hours and 5
        // minutes with 9 seconds more.
        Assert.Equal((days, hours), (TimeHelper.NumToDHMS(309900, true), TimeHelper.NumToDHMS(50709, true)));
    }

    // Chinese reads a lone "30分" as a score or as cents; beside hours or seconds "分" is the clock's own word.
    [Theory]
    [InlineData(LanguageTypeEnum.CN, "1分钟|5分钟|30分钟|1分30秒|1小时02分")]
    [InlineData(LanguageTypeEnum.KO, "1분|5분|30분|1분 30초|1시간 02분")]
    [InlineData(LanguageTypeEnum.EN, "1m|5m|30m|1m 30s|1h 02m")]
    public void Minutes_that_stand_alone_are_named_as_a_length(LanguageTypeEnum language, string texts)
    {
        Service<MulitLanguageService>().ChangeLanguage(language);
        game.Wait(1);

        // The order matches the texts joined by bars above: first three lengths of minutes alone,
        // each from a different method, then two where minutes stand beside seconds or hours.
        string[] shown =
        [
            TimeHelper.LengthText(60), TimeHelper.NumToDHMS(300, autoConversion: false), TimeJumps.TileTextOf(30, 1),
            TimeHelper.LengthText(90), TimeHelper.NumToDHMS(3725, autoConversion: false),
        ];
        Assert.Equal(texts, string.Join("|", shown));
    }

    [Fact]
    public void Portuguese_writes_a_decimal_comma_and_groups_with_points_and_reads_its_own_digits_back()
    {
        Service<MulitLanguageService>().ChangeLanguage(LanguageTypeEnum.PT);
        game.Wait(1);

        Assert.Equal(
            ("1,235M", "999,9K", "123.456.789", "539,4B", "São pagas até 2,5 horas de ausência."),
            (MathfDouble.GetDoubleUnitdoubleStr(1234567), MathfDouble.ShortOf(999_960, 1e6), MathfDouble.DoubleFormatOne(123456789),
                MathfDouble.GetDoubleWhithoutUnit(MathfDouble.doubleMaxValue, 3), TrFormat("shop_addtime6", 2.5)));
        // A whole price drops its cents, and any other keeps two places, so 49.9 ends in a zero.
        // The product is taken in decimal and only then cast to float.
        Assert.Equal(
            ("US$ 4,99", "US$ 20", "US$ 49,90"),
            (StoreSales.PriceText(4.99f), StoreSales.PriceText(20), StoreSales.PriceText((float)(4.99m * 10))));
        Assert.Contains("1,5", TimeJumps.QuestionOf(90));
    }

    /// <summary>
    /// Counts are written in full with the language's separator, so 15000 is never shortened to
    /// 15K.
    /// </summary>
    [Theory]
    [InlineData(LanguageTypeEnum.EN, "Diamonds x15,000", "643/1,000", "7 Jan 2027")]
    [InlineData(LanguageTypeEnum.PT, "Diamantes x15.000", "643/1.000", "7 de jan. de 2027")]
    [InlineData(LanguageTypeEnum.CN, "钻石 x15,000", "643/1,000", "2027年1月7日")]
    public void Counts_are_grouped_and_dates_name_their_month(LanguageTypeEnum language, string diamonds, string progress, string date)
    {
        Service<MulitLanguageService>().ChangeLanguage(language);
        game.Wait(1);

        Assert.Equal(
            (diamonds, progress, date),
            (TrFormat("shop_bannertips4", 15000), MathfDouble.OutOf(643, 1000), TimeHelper.DateText(new DateTime(2027, 1, 7))));
    }

    // How long a prop lasts reads as a sentence does, its figures agreeing with their units; a moment reads year first in every
    // language, whatever the machine's calendar.
    [Theory]
    [InlineData(LanguageTypeEnum.EN, "10 minutes|1 minute|1 hour 30 minutes|2 hours 1 second|0 seconds", "2027/01/07 14:05:59")]
    [InlineData(LanguageTypeEnum.PT, "10 minutos|1 minuto|1 hora e 30 minutos|2 horas e 1 segundo|0 segundos", "2027/01/07 14:05:59")]
    [InlineData(LanguageTypeEnum.CN, "10分钟|1分钟|1小时30分钟|2小时1秒|0秒", "2027/01/07 14:05:59")]
    [InlineData(LanguageTypeEnum.KO, "10분|1분|1시간 30분|2시간 1초|0초", "2027/01/07 14:05:59")]
    public void A_length_of_time_names_only_its_parts_and_a_moment_its_day_and_time(LanguageTypeEnum language, string spans, string moment)
    {
        Service<MulitLanguageService>().ChangeLanguage(language);
        game.Wait(1);

        Assert.Equal(
            (spans, moment),
            (string.Join('|', new long[] { 600, 60, 5400, 7201, 0 }.Select(TimeHelper.SpanText)),
                TimeHelper.MomentText(new DateTime(2027, 1, 7, 14, 5, 59))));
    }

    /// <summary>
    /// Rounding comes before the decimal is dropped, so 2.96 reads as 3 and 1500.04 as 1,500. A
    /// ratio of 10000 is above the cap and reads as 9,999.
    /// </summary>
    [Theory]
    [InlineData(2.04, "2", "2")]
    [InlineData(2.96, "3", "3")]
    [InlineData(2.5, "2.5", "2,5")]
    [InlineData(1500.5, "1,500.5", "1.500,5")]
    [InlineData(1500.04, "1,500", "1.500")]
    [InlineData(10000, "9,999", "9.999")]
    public void A_rebirths_growth_keeps_one_decimal_without_a_zero_is_grouped_and_stops_at_its_cap(double ratio, string english, string portuguese)
    {
        var texts = new List<string>();
        // Both languages run in one game, so the second text also shows that the separators follow
        // a switch.
        foreach (var language in new[] { LanguageTypeEnum.EN, LanguageTypeEnum.PT })
        {
            Service<MulitLanguageService>().ChangeLanguage(language);
            game.Wait(1);
            texts.Add(FameTexts.Ratio(ratio));
        }

        Assert.Equal([english, portuguese], texts);
    }

    [Fact]
    public void A_time_jump_of_exactly_one_unit_is_named_in_the_singular()
    {
        Service<MulitLanguageService>().ChangeLanguage(LanguageTypeEnum.PT);
        game.Wait(1);

        // The arguments are minutes: 1440 is one day, 120 two hours and 2160 a day and a half,
        // which takes the plural.
        Assert.Equal(
            ("Salto de 1 dia", "Salto de 2 horas", "Pular 1,5 dias?"),
            (TimeJumps.NameOf(1440), TimeJumps.NameOf(120), TimeJumps.QuestionOf(2160)));
    }

    /// <summary>
    /// Local clocks read 23:30 at both moments, once before and once after they go back. The hour
    /// alone cannot tell the two apart, so the converted time has to carry which pass it belongs
    /// to.
    /// </summary>
    [Theory]
    [InlineData("2022-04-03T02:30:00Z")]
    [InlineData("2022-04-03T03:30:00Z")]
    public void Both_passes_of_the_hour_that_winter_time_repeats_convert_back(string moment)
    {
        var stamp = DateTimeOffset.Parse(moment).ToUnixTimeSeconds();

        Assert.Equal(stamp, TimeHelper.ConvertDateTimeInt(TimeHelper.GetTimeFormUnix(stamp)));
    }

    [Fact]
    public void A_day_whose_midnight_summer_time_skips_begins_at_the_jump()
    {
        var evening = TimeHelper.ConvertDateTimeInt(new DateTime(2022, 9, 10, 23, 0, 0));

        // An hour after 23:00 the clocks jump from midnight to 01:00, so the new day starts at
        // that very moment although no clock shows 00:00.
        Assert.Equal(evening + 3600, TimeHelper.NextMidnightAfter(evening));
    }
}
