/*
 * Checks how raw text is split into names, whatever line breaks it uses and with or without a
 * leading byte order mark.
 */
namespace Drasker.Game.Tests.Profile;

public class NamesFileTests
{
    [Theory]
    [InlineData("Ada\nBo\nЖека\n")]
    [InlineData("Ada\r\nBo\r\nЖека\r\n")]
    [InlineData("Ada\rBo\rЖека\r")]
    [InlineData("Ada\nBo\r\nЖека")]
    [InlineData("\uFEFFAda\rBo\nЖека\r\n")]
    public void Every_line_ending_gives_the_same_names_and_a_final_break_adds_none(string text)
    {
        Assert.Equal(["Ada", "Bo", "Жека"], NamesManager.SplitLines(text));
    }

    [Fact]
    public void An_empty_line_in_the_middle_is_an_empty_name()
    {
        // The \r\n counts as one break and the following \n as a second, leaving one empty name
        // between them.
        Assert.Equal(["Ada", "", "Bo"], NamesManager.SplitLines("Ada\r\n\nBo\n"));
        Assert.Empty(NamesManager.SplitLines(""));
    }
}
