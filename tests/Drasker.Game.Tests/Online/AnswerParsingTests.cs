/*
 * Feeds fixed texts to the parsers of server answers and checks what is kept, then checks the
 * fields a problem report sends. BonusCode.Parse and AppAdvertisment.Parse return null for an
 * answer they cannot use instead of throwing, so callers can treat bad text as an unknown code or
 * as no list. Nothing here needs a running game or a network.
 */
namespace Drasker.Game.Tests.Online;

public sealed class AnswerParsingTests
{
    [Theory]
    [InlineData("""{"Code":"SPRING","Coins":150,"Gems":20}""", 150, 20)]
    [InlineData("{}", 0, 0)]
    [InlineData("""{"Coins":5}""", 5, 0)]
    [InlineData("""{"Code":"X","Coins":1,"Gems":2,"Extra":[1,2]}""", 1, 2)]
    public void A_code_answer_pays_what_it_names_and_missing_amounts_are_zero(string answer, int coins, int gems)
    {
        var bonus = BonusCode.Parse(answer, out _);
        Assert.NotNull(bonus);
        Assert.Equal((coins, gems), (bonus!.Coins, bonus.Gems));
    }

    /// <summary>
    /// Some rows are valid JSON and still refused: an array, null and a number are not objects,
    /// -500 is a negative amount, and 99999999999 is above the int limit of 2,147,483,647. The
    /// reason comes back in the out parameter.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("Unknown code")]
    [InlineData("[]")]
    [InlineData("null")]
    [InlineData("42")]
    [InlineData("""{"Coins":"many"}""")]
    [InlineData("""{"Coins":-500,"Gems":0}""")]
    [InlineData("""{"Coins":99999999999}""")]
    [InlineData("<html><body>Internal error</body></html>")]
    public void Anything_but_a_code_object_means_an_unknown_code(string answer)
    {
        Assert.Null(BonusCode.Parse(answer, out var why));
        Assert.NotEmpty(why);
    }

    [Fact]
    public void Link_rewards_keep_only_rows_that_can_be_opened_and_paid()
    {
        // One bad row is dropped without losing the list. The first two pass; the others fail in
        // turn on a negative value, an unknown currency number, two link schemes that are not http
        // or https, an empty link and a null row.
        var apps = AppAdvertisment.Parse("""
        {"Apps":[
          {"Value":50,"Currency":0,"Link":"https://partner.example.org/a"},
          {"Value":5,"Currency":1,"Link":"http://partner.example.org/b"},
          {"Value":-10,"Currency":0,"Link":"https://partner.example.org/negative"},
          {"Value":10,"Currency":7,"Link":"https://partner.example.org/unknown-currency"},
          {"Value":10,"Currency":0,"Link":"javascript:alert(1)"},
          {"Value":10,"Currency":0,"Link":"file:///etc/passwd"},
          {"Value":10,"Currency":1,"Link":""},
          null
        ]}
        """);
        Assert.NotNull(apps);
        // The kept rows stay in the order of the answer.
        Assert.Equal(["https://partner.example.org/a", "http://partner.example.org/b"], apps!.Select(a => a.Link));
        Assert.Equal([Currency.Coin, Currency.Gem], apps.Select(a => a.Currency));
    }

    [Fact]
    public void A_list_of_thousands_of_rows_shows_a_handful()
    {
        var rows = string.Join(",", Enumerable.Range(0, 5000).Select(i => $$"""{"Value":1,"Currency":0,"Link":"https://p.example.org/{{i}}"}"""));
        // All 5,000 rows are valid, so only the limit can shorten the list.
        var apps = AppAdvertisment.Parse("{\"Apps\":[" + rows + "]}");
        Assert.Equal(AppAdvertisment.MAX_ROWS, apps!.Count);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("""{"Apps":{}}""")]
    [InlineData("""{"Apps":"none"}""")]
    [InlineData("[1,2]")]
    [InlineData("not json")]
    public void An_answer_without_a_list_means_no_link_rewards(string answer) => Assert.Null(AppAdvertisment.Parse(answer));

    [Fact]
    public void A_report_posts_its_two_fields_in_order_with_the_text_unchanged()
    {
        // Markup and Cyrillic letters are sent as typed, without escaping.
        var fields = Reporter.Fields("<b>me</b>@example.org", "Boxes <script>x</script> — не открываются", new DateTime(2026, 12, 31, 10, 0, 0, DateTimeKind.Utc));
        Assert.Equal(["mail", "body"], fields.Keys);
        // The time stands between the two checked ends of the field, and its format is left open.
        Assert.StartsWith($"Platform: {Reporter.PlatformName} \n Time: ", fields["mail"]);
        Assert.EndsWith("\nEmail: <b>me</b>@example.org\n", fields["mail"]);
        Assert.Equal("Description: Boxes <script>x</script> — не открываются\n\n", fields["body"]);
    }
}
