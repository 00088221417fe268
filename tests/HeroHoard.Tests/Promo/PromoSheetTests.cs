using HeroHoard.Game.Core;
using HeroHoard.Game.Features.Promo;
using HeroHoard.Game.Host;
using Xunit;

namespace HeroHoard.Tests;

/// <summary>The promo-code sheet's rules, and the sheet the game ships.</summary>
public sealed class PromoSheetTests
{
    private const string Header = "code,date_start,date_end,coint,cristal,token,ticket,skinToken";
    private const string Good = "FIRST,46023,46054,100,0,0,0,0";

    private static string Sheet(params string[] rows) => Header + "\n" + string.Join("\n", rows) + "\n";

    public static TheoryData<string, int, string?, string> BadSheets => new()
    {
        { Sheet(Good, ",46023,46054,100,0,0,0,0"), 2, "code", "empty" },
        { Sheet(Good, "FIRST,46023,46054,100,0,0,0,0"), 2, "code", "twice" },
        { Sheet(Good, new string('C', 33) + ",46023,46054,100,0,0,0,0"), 2, "code", "longer than 32" },
        { Sheet("\"TWO WORDS\",46023,46054,100,0,0,0,0"), 1, "code", "U+0020" },
        { Sheet("\"BELL\u0007\",46023,46054,100,0,0,0,0"), 1, "code", "U+0007" },
        { Sheet("\"LINE\nBREAK\",46023,46054,100,0,0,0,0"), 1, "code", "U+000A" },
        { Sheet("HID\u200BDEN,46023,46054,100,0,0,0,0"), 1, "code", "U+200B" },
        { Sheet("\u202EFLIP,46023,46054,100,0,0,0,0"), 1, "code", "U+202E" },
        { Sheet("EARLY,43830,46054,100,0,0,0,0"), 1, "date_start", "no day from 43831" },
        { Sheet("LATE,46023,73052,100,0,0,0,0"), 1, "date_end", "no day from 43831" },
        { Sheet("DATE,2026-01-01,46054,100,0,0,0,0"), 1, "date_start", "not a whole number" },
        { Sheet("HALF,46023.5,46054,100,0,0,0,0"), 1, "date_start", "not a whole number" },
        { Sheet("SAME,46023,46023,100,0,0,0,0"), 1, "date_end", "not after the start" },
        { Sheet("BACK,46054,46023,100,0,0,0,0"), 1, "date_end", "not after the start" },
        { Sheet("NOCOIN,46023,46054,0,50,0,0,0"), 1, "coint", "at least 1 coin" },
        { Sheet("MINUS,46023,46054,100,-5,0,0,0"), 1, "cristal", "below 0" },
        { Sheet("MINUS,46023,46054,100,0,-1,0,0"), 1, "token", "below 0" },
        { Sheet("MINUS,46023,46054,100,0,0,-1,0"), 1, "ticket", "below 0" },
        { Sheet("MINUS,46023,46054,100,0,0,0,-1"), 1, "skinToken", "below 0" },
        { Sheet("SHORT,46023,46054,100"), 1, null, "the table needs 8" },
        { "code,date_start,date_end,coint,cristal,token,ticket\nX,46023,46054,1,0,0,0\n", 0, "skinToken", "missing" },
    };

    [Theory]
    [MemberData(nameof(BadSheets))]
    public void A_bad_sheet_stops_with_the_row_and_field_at_fault(string text, int row, string? field, string problem)
    {
        var ex = Assert.Throws<DataFileException>(() => PromoSheet.Parse(new StringReader(text), PromoSheet.Sheet));
        Assert.Equal((field, row), (ex.Field, ex.Row));
        Assert.Contains(problem, ex.Problem, StringComparison.Ordinal);
    }

    [Fact]
    public void Codes_differing_only_in_case_are_two_codes_and_a_full_length_code_is_kept_whole()
    {
        var longest = new string('Z', PromoSheet.CodeLimit);
        var sheet = PromoSheet.Parse(new StringReader(Sheet("Spring,46023,46054,1,0,0,0,0", "SPRING,46023,46054,2,0,0,0,0",
            longest + ",46023,46054,3,4,5,6,7")), "test");

        Assert.Equal(["Spring", "SPRING", longest], sheet.promocode_List.Select(r => r.code));
        var last = sheet.promocode_List[2];
        Assert.Equal((3, 4, 5, 6, 7), (last.coint, last.cristal, last.token, last.ticket, last.skinToken));
        Assert.Equal(new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc), PromoSheet.Day(last.date_start));
    }

    [Fact]
    public void The_shipped_sheet_has_codes_working_on_the_test_day_and_today_one_to_come_and_one_ended()
    {
        var sheet = PromoSheet.Load(Path.Combine(TestGame.ShippedData, PromoSheet.Sheet));
        var testDay = new DateTime(2026, 1, 15, 12, 0, 0, DateTimeKind.Utc);
        var christmas = new DateTime(2026, 12, 25, 12, 0, 0, DateTimeKind.Utc);

        PromoAnswer[] Answers(DateTime now) =>
            [.. sheet.promocode_List.Select(r => PromoRules.Check(sheet, [], r.code, now).Answer)];

        Assert.Contains(PromoAnswer.Valid, Answers(testDay));
        Assert.Contains(PromoAnswer.Valid, Answers(christmas));
        Assert.Contains(PromoAnswer.NotYet, Answers(christmas));
        Assert.Contains(PromoAnswer.Ended, Answers(testDay));
        // The walk through the screens types a code that works on the test day.
        Assert.Equal(PromoAnswer.Valid, PromoRules.Check(sheet, [], PromoScreen.TourCode, testDay).Answer);
    }

    [Fact]
    public void A_broken_promo_sheet_in_the_game_folder_stops_start_up_naming_it()
    {
        using var game = new TestGame();
        var data = Path.Combine(game.DataDir, "shipped");
        Directory.CreateDirectory(data);
        foreach (var file in Directory.GetFiles(TestGame.ShippedData))
        {
            File.Copy(file, Path.Combine(data, Path.GetFileName(file)));
        }
        File.WriteAllText(Path.Combine(data, PromoSheet.Sheet), Sheet(Good, "SECOND,46054,46023,100,0,0,0,0"));

        var host = new HeadlessHost(game.DataDir, gameDataDir: data);
        var error = Assert.Throws<DataFileException>(() => host.RunUntil(() => GameHost.InMainScene, 5));

        Assert.EndsWith(PromoSheet.Sheet, error.FileName, StringComparison.Ordinal);
        Assert.Equal(("date_end", 2), (error.Field, error.Row));
    }
}
