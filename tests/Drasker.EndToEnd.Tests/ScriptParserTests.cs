/*
 * Checks the parser of window-test scripts on text alone, without starting the game. One test
 * follows a valid script into its commands, and the other feeds in wrong lines and checks the
 * error raised.
 */
using Drasker.App.Scripting;
using Drasker.Engine;

namespace Drasker.EndToEnd.Tests;

public sealed class ScriptParserTests
{
    [Fact]
    public void Comments_and_blank_lines_are_skipped_and_lines_keep_their_numbers()
    {
        var list = ScriptParser.Parse("# a comment\n\nwait 0.5\r\nclick Demo/Panel/Button\ntype Demo/Input hello there\nkey enter\nexpect-label Demo/Title Drasker Boxes\nquit\n", "s.txt");
        Assert.Equal(["wait", "click", "type", "key", "expect-label", "quit"], list.Select(c => c.Verb));
        Assert.Equal([3, 4, 5, 6, 7, 8], list.Select(c => c.Line));
        // Rest(1) is the text from the second argument on, spaces included; the path before it is
        // argument 0.
        Assert.Equal("hello there", list[2].Rest(1));
        Assert.Equal("Drasker Boxes", list[4].Rest(1));
        Assert.True(ScriptParser.TryKey(list[3].Arg(0), out var key) && key == Key.Enter);
    }

    /// <summary>
    /// Each reason is only a fragment that the message must contain. The key "3" has to be refused
    /// even though .NET's own enum parsing accepts bare numbers.
    /// </summary>
    [Theory]
    [InlineData("jump Demo", "unknown command 'jump'")]
    [InlineData("wait", "wait SECONDS")]
    [InlineData("wait soon", "seconds")]
    [InlineData("wait -1", "seconds")]
    [InlineData("frames 1.5", "whole number")]
    [InlineData("click", "click PATH")]
    [InlineData("click A B", "click PATH")]
    [InlineData("hover", "hover PATH")]
    [InlineData("drag Demo/List 0", "drag PATH DX DY")]
    [InlineData("drag Demo/List up down", "two numbers")]
    [InlineData("type Demo/Input", "type PATH TEXT")]
    [InlineData("key Hyper", "unknown key 'Hyper'")]
    [InlineData("key 3", "unknown key")]
    [InlineData("wait-inactive", "wait-inactive PATH [SECONDS]")]
    [InlineData("wait-inactive Canvas/Overlay/LoadingPanel never", "seconds at most")]
    [InlineData("expect-hover", "expect-hover PATH")]
    [InlineData("quit now", "quit")]
    public void A_wrong_line_names_the_file_and_line(string line, string reason)
    {
        var e = Assert.Throws<ScriptException>(() => ScriptParser.Parse($"frames 1\n{line}\n", "bad.txt"));
        Assert.StartsWith("bad.txt:2:", e.Message);
        Assert.Contains(reason, e.Message);
    }
}
