/*
 * Drives a running service over HTTP and through its operator commands, then compares the answers
 * with what the store holds. The tests take a backend name, ask the injected Backends for the
 * service of that name, and run the same assertions whichever database is behind it. They build
 * their data around a fresh marker from Unique and filter results by it, so rows left by other
 * tests don't disturb them. The path constants and AppsAsync are also used by the other test
 * classes, through a static import.
 */
using System.Net;
using System.Text.Json;
using Drasker.Server.Storage;

namespace Drasker.Server.Tests;

/// <summary>What the game relies on, on each database: the three paths, their answers and the operator's commands.</summary>
[Collection(BackendsCollection.NAME)]
public sealed class ContractTests(Backends backends)
{
    /// <summary>
    /// These paths are relative: the test client's base address ends in a slash, and the name is
    /// appended to it.
    /// </summary>
    internal const string CODES = "RewardCodesResponser.php";
    internal const string REPORT = "Report.php";
    internal const string LINKS = "AppAdvertisement.php";

    /// <summary>
    /// Upper-cases only the eight hex digits cut from the GUID; the stem keeps its case.
    /// Unique("sunny") might give sunny3FA9C01B, while Unique("OP") is upper case throughout and
    /// can be compared directly with a stored code.
    /// </summary>
    internal static string Unique(string stem) => stem + Guid.NewGuid().ToString("N")[..8].ToUpperInvariant();

    [Theory, MemberData(nameof(Backends.All), MemberType = typeof(Backends))]
    public async Task A_known_code_answers_its_coins_and_gems_whatever_the_case_it_was_added_or_sent_in(string backend)
    {
        var service = await backends.Service(backend);
        var code = Unique("sunny");
        // Added in lower case, so the upper-case Code expected below can't simply be an echo of
        // what the operator typed.
        Assert.Equal(0, (await service.CommandAsync("codes", "add", code.ToLowerInvariant(), "--coins", "120", "--gems", "7")).Exit);

        // Both spellings must find the one row, and both answers must carry the upper-case form.
        foreach (var sent in new[] { code.ToUpperInvariant(), code.ToLowerInvariant() })
        {
            var answer = await service.PostAsync(CODES, ("code", sent));
            Assert.Equal(HttpStatusCode.OK, answer.StatusCode);
            Assert.Equal("application/json", answer.Content.Headers.ContentType?.MediaType);
            // GetProperty matches names by exact case and GetInt32 accepts only JSON numbers, so
            // renaming a field or sending a number as a string fails here.
            using var json = JsonDocument.Parse(await answer.Content.ReadAsStringAsync());
            Assert.Equal(code.ToUpperInvariant(), json.RootElement.GetProperty("Code").GetString());
            Assert.Equal(120, json.RootElement.GetProperty("Coins").GetInt32());
            Assert.Equal(7, json.RootElement.GetProperty("Gems").GetInt32());
        }
    }

    [Theory, MemberData(nameof(Backends.All), MemberType = typeof(Backends))]
    public async Task An_unknown_empty_or_hostile_code_answers_a_plain_404_and_leaves_the_codes_alone(string backend)
    {
        var service = await backends.Service(backend);
        var known = Unique("KEPT");
        await service.CommandAsync("codes", "add", known, "--coins", "5");
        // An empty value, an absent code, a LIKE wildcard and several SQL fragments. If the text
        // were spliced into a query, the fourth would find the known code, the fifth would drop
        // the table and the last would return an invented reward.
        string[] sent = ["", "NOSUCHCODE", "' OR '1'='1", $"{known}' --", "x'); DROP TABLE reward_codes; --", "%", "' UNION SELECT 'A', 999999, 999999 --"];

        foreach (var code in sent)
        {
            var answer = await service.PostAsync(CODES, ("code", code));
            var text = await answer.Content.ReadAsStringAsync();
            Assert.True(answer.StatusCode == HttpStatusCode.NotFound, $"{code}: {answer.StatusCode}");
            // A brace would betray a JSON body, and the game must not mistake a refusal for a
            // reward.
            Assert.DoesNotContain("{", text);
        }
        // A form without the field at all is a separate case from a field with an empty value, and
        // it must get the same 404.
        var missing = await service.Http.PostAsync(CODES, new FormUrlEncodedContent([]));
        Assert.Equal(HttpStatusCode.NotFound, missing.StatusCode);
        // The known code still answers after everything above, which shows that the table and its
        // row survived.
        Assert.Equal(HttpStatusCode.OK, (await service.PostAsync(CODES, ("code", known))).StatusCode);
    }

    [Theory, MemberData(nameof(Backends.All), MemberType = typeof(Backends))]
    public async Task A_report_is_stored_exactly_as_sent_with_its_time_and_sender(string backend)
    {
        var service = await backends.Service(backend);
        var marker = Unique("r");
        // The space before the first line break, the space after it, the Cyrillic domain and the
        // final line break are deliberate: the equality check below fails if anything trims or
        // normalises the text.
        var mail = $"Platform: LinuxPlayer \n Time: 01.01.2027 00:00:00\nEmail: {marker}@пример.рф\n";
        // One body with markup, one with several alphabets and an emoji outside the 16-bit range,
        // and one with a quote that would end an SQL string.
        string[] bodies =
        [
            $"Description: <script>alert('{marker}')</script> & <b>bold</b> \"quotes\"\n\n",
            $"Description: Привет, коробка не открылась ({marker}) — İstanbul ğüş 😀\n\n",
            $"Description: {marker}'); DELETE FROM reports; --\n\n",
        ];
        // One second of slack here and at the upper bound keeps small rounding of the stored time
        // from failing the range check.
        var before = DateTime.UtcNow.AddSeconds(-1);

        // Posted one after another, because the comparison below expects the stored reports in
        // this same order.
        foreach (var body in bodies)
        {
            var answer = await service.PostAsync(REPORT, ("mail", mail), ("body", body));
            Assert.Equal(HttpStatusCode.OK, answer.StatusCode);
        }

        var stored = (await service.ReportsAsync()).Where(r => r.Mail.Contains(marker)).ToList();
        Assert.Equal(bodies, stored.Select(r => r.Body));
        Assert.All(stored, report =>
        {
            Assert.Equal(mail, report.Mail);
            Assert.Equal("127.0.0.1", report.SenderAddress);
            Assert.InRange(report.ReceivedAt, before, DateTime.UtcNow.AddSeconds(1));
        });
    }

    [Theory, MemberData(nameof(Backends.All), MemberType = typeof(Backends))]
    public async Task Link_rewards_are_listed_in_the_order_they_were_added_and_leave_when_removed(string backend)
    {
        var service = await backends.Service(backend);
        // The marker is lower-cased once, here, because AppsAsync looks for it with a
        // case-sensitive match.
        var marker = Unique("l").ToLowerInvariant();
        string[] links = [$"https://example.org/{marker}/a", $"https://example.org/{marker}/b", $"https://example.org/{marker}/c"];
        // The first link leaves the currency out and the third names coins; both must be listed as
        // currency 0, with gems as 1. The third also shows that a value of 0 is accepted.
        await service.CommandAsync("links", "add", links[0], "--value", "30");
        await service.CommandAsync("links", "add", links[1], "--value", "4", "--currency", "gems");
        await service.CommandAsync("links", "add", links[2], "--value", "0", "--currency", "coins");

        var apps = await AppsAsync(service, marker);
        Assert.Equal([(30, 0, links[0]), (4, 1, links[1]), (0, 0, links[2])], apps);

        // Each listed line is tab-separated and begins with the identifier that the remove command
        // takes, so the text before the first tab is passed on.
        var listed = (await service.CommandAsync("links", "list")).Output.Split('\n').First(line => line.Contains(links[1]));
        Assert.Equal(0, (await service.CommandAsync("links", "remove", listed.Split('\t')[0])).Exit);
        Assert.Equal([links[0], links[2]], (await AppsAsync(service, marker)).Select(a => a.Link));
    }

    [Theory, MemberData(nameof(Backends.All), MemberType = typeof(Backends))]
    public async Task The_operator_adds_changes_lists_and_removes_codes(string backend)
    {
        var service = await backends.Service(backend);
        var code = Unique("OP");

        var added = await service.CommandAsync("codes", "add", code, "--coins", "10", "--gems", "1");
        // The lower-case spelling must reach the row added above, so the command reports an
        // update, the amounts change to 20 and 2, and the store still holds a single row.
        var changed = await service.CommandAsync("codes", "add", code.ToLowerInvariant(), "--coins", "20", "--gems", "2");
        var listed = await service.CommandAsync("codes", "list");
        Assert.Equal((0, 0), (added.Exit, changed.Exit));
        Assert.StartsWith("added", added.Output);
        Assert.StartsWith("updated", changed.Output);
        Assert.Contains($"{code}\t20 coins\t2 gems", listed.Output);
        Assert.Single(await service.Store.ListCodesAsync(), c => c.Code == code);

        Assert.Equal(0, (await service.CommandAsync("codes", "remove", code)).Exit);
        // Exit code 1 means there was nothing to remove. Input that is refused gives 2, as the
        // negative amount, the script link and the unknown currency show below.
        Assert.Equal(1, (await service.CommandAsync("codes", "remove", code)).Exit);
        Assert.Equal(HttpStatusCode.NotFound, (await service.PostAsync(CODES, ("code", code))).StatusCode);
        Assert.Equal(2, (await service.CommandAsync("codes", "add", code, "--coins", "-5")).Exit);
        Assert.Equal(2, (await service.CommandAsync("links", "add", "javascript:alert(1)", "--value", "5")).Exit);
        Assert.Equal(2, (await service.CommandAsync("links", "add", "https://example.org", "--value", "5", "--currency", "rubies")).Exit);
    }

    [Theory, MemberData(nameof(Backends.All), MemberType = typeof(Backends))]
    public async Task The_operator_lists_and_exports_reports_with_every_field(string backend)
    {
        var service = await backends.Service(backend);
        var marker = Unique("x");
        // Quotes, a comma, a line break and non-Latin letters together exercise both JSON escaping
        // and CSV quoting.
        var body = $"Description: \"{marker}\", line\nnext <i>line</i> ёжик\n\n";
        await service.PostAsync(REPORT, ("mail", $"=HYPERLINK(\"http://x\") {marker}"), ("body", body));

        // The export prints one JSON object per line. Line breaks inside the body are escaped, so
        // splitting on them never cuts a record, and Single finds the marker on one line although
        // both mail and body contain it.
        var json = (await service.CommandAsync("reports", "export")).Output.Split('\n').Single(line => line.Contains(marker));
        using var exported = JsonDocument.Parse(json);
        Assert.Equal(body, exported.RootElement.GetProperty("body").GetString());
        Assert.Equal("127.0.0.1", exported.RootElement.GetProperty("sender").GetString());

        // GetTempFileName creates the file, so the export has to write to a path that already
        // exists.
        var file = Path.GetTempFileName();
        Assert.Equal(0, (await service.CommandAsync("reports", "export", "--format", "csv", "--output", file)).Exit);
        var csv = await File.ReadAllTextAsync(file);
        File.Delete(file);
        Assert.StartsWith("id,received_at,sender,mail,body\n", csv);
        // Quoted where needed, and a cell a spreadsheet would run as a formula is defused.
        Assert.Contains($",127.0.0.1,\"'=HYPERLINK(\"\"http://x\"\") {marker}\",\"Description: \"\"{marker}\"\", line\nnext <i>line</i> ёжик\n\n\"\n", csv);

        Assert.Contains(marker, (await service.CommandAsync("reports", "list")).Output);
        // A start time five minutes ahead excludes the report just listed, which proves that the
        // filter is applied.
        Assert.DoesNotContain(marker, (await service.CommandAsync("reports", "list", "--since", DateTime.UtcNow.AddMinutes(5).ToString("O"))).Output);
    }

    [Theory, MemberData(nameof(Backends.All), MemberType = typeof(Backends))]
    public async Task Reports_sent_at_the_same_time_are_all_stored_once(string backend)
    {
        var service = await backends.Service(backend);
        var marker = Unique("c");
        // The requests are started without waiting for one another, so the service has to handle
        // many inserts at once.
        var answers = await Task.WhenAll(Enumerable.Range(0, 400).Select(i => service.PostAsync(REPORT, ("mail", marker), ("body", $"n{i}"))));

        Assert.All(answers, answer => Assert.Equal(HttpStatusCode.OK, answer.StatusCode));
        // Arrival order isn't fixed, so both sides are sorted the same way. Duplicates are kept in
        // the list, so a lost report and one stored twice both fail the comparison.
        var stored = (await service.ReportsAsync()).Where(r => r.Mail == marker).Select(r => r.Body).Order().ToList();
        Assert.Equal(Enumerable.Range(0, 400).Select(i => $"n{i}").Order(), stored);
    }

    /// <summary>
    /// Fetches the link list and keeps the entries whose link contains the marker, in the order the
    /// service sent them. An empty marker matches every link.
    /// </summary>
    internal static async Task<List<(int Value, int Currency, string Link)>> AppsAsync(ServiceUnderTest service, string marker)
    {
        var answer = await service.Http.GetAsync(LINKS);
        Assert.Equal(HttpStatusCode.OK, answer.StatusCode);
        using var json = JsonDocument.Parse(await answer.Content.ReadAsStringAsync());
        // ToList runs the query while the JSON document is still open; a lazy result would read it
        // after it was disposed.
        return json.RootElement.GetProperty("Apps").EnumerateArray()
            .Select(app => (app.GetProperty("Value").GetInt32(), app.GetProperty("Currency").GetInt32(), app.GetProperty("Link").GetString()!))
            .Where(app => app.Item3.Contains(marker)).ToList();
    }
}
