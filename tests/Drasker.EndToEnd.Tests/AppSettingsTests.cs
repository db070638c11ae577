/*
 * Checks how settings are layered and how secrets stay out of the log. Tests write small JSON
 * files into a temporary home, then pass the defaults path, the user path and a stand-alone
 * environment table to AppSettings.Load, so the real environment plays no part. Later layers
 * override earlier ones key by key, and a file that is missing or unreadable is logged instead of
 * stopping the load.
 */
using System.Collections;
using Drasker.App;
using Drasker.Engine;

namespace Drasker.EndToEnd.Tests;

public sealed class AppSettingsTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so settings files are not
    /// shared between cases.
    /// </summary>
    private readonly TempHome _home = new();

    private string Write(string name, string json)
    {
        var path = _home.File(name);
        File.WriteAllText(path, json);
        return path;
    }

    [Fact]
    public void Later_layers_win_and_keep_the_keys_they_do_not_name()
    {
        var defaults = Write("defaults.json", """{ "AtlasKey": "ABC", "ProbeUrl": "https://probe.example", "AdvertDelaySeconds": 30, "FontPaths": ["/a.ttf", "/b.ttf"] }""");
        var user = Write("user.json", """{ "ProbeUrl": "https://user.example", "DeveloperNickname": "dev" }""");
        // The prefix is cut off and the rest matched without regard to case: DRASKER_ATLASKEY
        // overrides "AtlasKey", and DRASKER_NEWKEY adds a key no file names. OTHER lacks the
        // prefix.
        var env = new Hashtable { ["DRASKER_ATLASKEY"] = "FROMENV", ["DRASKER_NEWKEY"] = "x", ["OTHER"] = "ignored", ["DRASKER_"] = "ignored" };

        var s = AppSettings.Load(defaults, user, env);

        Assert.Equal("FROMENV", s["AtlasKey"]);
        Assert.Equal("https://user.example", s["ProbeUrl"]);
        Assert.Equal("dev", s["DeveloperNickname"]);
        // The JSON number 30 is read back as text.
        Assert.Equal("30", s["AdvertDelaySeconds"]);
        Assert.Equal("x", s["NewKey"]);
        Assert.False(s.Has("OTHER"));
        Assert.Equal(["/a.ttf", "/b.ttf"], AppSettings.List(s, "FontPaths"));
    }

    /// <summary>
    /// The second case is valid JSON, but an array has no keys to layer.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("[1, 2]")]
    public void A_broken_user_file_is_logged_and_the_defaults_stay(string broken)
    {
        var defaults = Write("defaults.json", """{ "ProbeUrl": "https://probe.example" }""");
        var user = Write("user.json", broken);
        // Capture starts before the load, because the load itself writes the line being looked
        // for.
        using var log = Log.Capture();

        var s = AppSettings.Load(defaults, user, new Hashtable());

        Assert.Equal("https://probe.example", s["ProbeUrl"]);
        // The line has to carry the file's path, so a user can tell which file to mend.
        Assert.True(log.Contains(user), string.Join("\n", log.Lines));
    }

    [Fact]
    public void A_missing_settings_file_is_logged_and_the_environment_still_applies()
    {
        using var log = Log.Capture();
        // A null user path means there is no user layer.
        var s = AppSettings.Load(_home.File("absent.json"), null, new Hashtable { ["DRASKER_PROBEURL"] = "https://env.example" });
        Assert.Equal("https://env.example", s["ProbeUrl"]);
        Assert.True(log.Contains("absent.json"));
    }

    [Fact]
    public void Secret_values_never_reach_a_log_line()
    {
        var defaults = Write("defaults.json", """{ "SmtpPassword": "hunter2-secret", "AdvertAppKey": "app-key-1234", "SmtpUser": "mailer" }""");
        var s = AppSettings.Load(defaults, null, new Hashtable());
        using var log = Log.Capture();

        // The text contains the values but not their keys, so masking has to recognise the values
        // themselves.
        Log.Info($"connecting as {s["SmtpUser"]} with {s["SmtpPassword"]} and {s["AdvertAppKey"]}");

        var line = Assert.Single(log.Lines, l => l.StartsWith("connecting as", StringComparison.Ordinal));
        // The user name must survive, which shows that the secrets are masked and not the whole
        // line.
        Assert.Contains("mailer", line);
        Assert.DoesNotContain("hunter2-secret", line);
        Assert.DoesNotContain("app-key-1234", line);
    }

    /// <summary>
    /// Names ending in Password, Key or Token count as secret here; a user name, an address and a
    /// nickname do not.
    /// </summary>
    [Theory]
    [InlineData("SmtpPassword", true)]
    [InlineData("AtlasKey", true)]
    [InlineData("AdvertAppKey", true)]
    [InlineData("ApiToken", true)]
    [InlineData("SmtpUser", false)]
    [InlineData("ProbeUrl", false)]
    [InlineData("DeveloperNickname", false)]
    public void Secrets_are_told_by_their_key(string key, bool secret) => Assert.Equal(secret, AppSettings.IsSecret(key));

    public void Dispose() => _home.Dispose();
}
