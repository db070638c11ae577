/*
 * Checks how Plural.Format fills a numbered placeholder and picks a word form by language and
 * number, for values given as numbers or as text.
 */
namespace Drasker.Game.Tests.Mends;

public class PluralTests
{
    /// <summary>
    /// The plain placeholder prints the number, and the one with forms prints the word chosen for
    /// it, in the order one, few, many.
    /// </summary>
    private const string Tiles = "{0} {0:клетку|клетки|клеток}";

    /// <summary>
    /// The last digit decides, except that 11 to 14 take the many form: 21 gives "клетку", but 11
    /// and 111 give "клеток".
    /// </summary>
    [Theory]
    [InlineData(1, "1 клетку")]
    [InlineData(2, "2 клетки")]
    [InlineData(4, "4 клетки")]
    [InlineData(5, "5 клеток")]
    [InlineData(11, "11 клеток")]
    [InlineData(12, "12 клеток")]
    [InlineData(14, "14 клеток")]
    [InlineData(21, "21 клетку")]
    [InlineData(22, "22 клетки")]
    [InlineData(25, "25 клеток")]
    [InlineData(111, "111 клеток")]
    [InlineData(0, "0 клеток")]
    public void Russian_numbers_take_the_one_few_and_many_forms(int n, string expected) =>
        Assert.Equal(expected, Plural.Format(Tiles, Languages.RU, n));

    /// <summary>
    /// French counts 0 as singular where English does not. Given only two forms, Russian uses the
    /// second for 1.5.
    /// </summary>
    [Theory]
    [InlineData(Languages.EN, "1", "1 tile")]
    [InlineData(Languages.EN, "2", "2 tiles")]
    [InlineData(Languages.EN, "0", "0 tiles")]
    [InlineData(Languages.FR, "0", "0 tile")]
    [InlineData(Languages.FR, "1", "1 tile")]
    [InlineData(Languages.FR, "2", "2 tiles")]
    [InlineData(Languages.DE, "1", "1 tile")]
    [InlineData(Languages.RU, "1.5", "1.5 tiles")]
    public void Other_languages_take_one_or_other_and_values_may_come_as_text(Languages language, string value, string expected) =>
        Assert.Equal(expected, Plural.Format("{0} {0:tile|tiles}", language, value));

    [Fact]
    public void A_fraction_takes_the_russian_few_form_and_a_text_without_enough_values_stays_readable()
    {
        Assert.Equal("1.5 секунды", Plural.Format("{0} {0:секунду|секунды|секунд}", Languages.RU, "1.5"));
        // Only value 0 is supplied, so the number placeholder stays as written and the word takes
        // its last form.
        Assert.Equal("{1} seconds", Plural.Format("{1} {1:second|seconds}", Languages.EN, "3"));
        Assert.Equal("3 kare", Plural.Format("{0} kare", Languages.TR, 3));
    }
}
