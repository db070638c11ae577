/*
 * Parses the operator's arguments into one of three command groups and runs the chosen action on a
 * newly opened store. RunAsync defines the database options and the withStore delegate, then hands
 * that delegate to the method that builds each group. Each action does its work inside withStore,
 * which applies the overrides, migrates the database and turns a database failure into 1. The
 * number an action returns travels back through withStore and InvokeAsync to become the result of
 * RunAsync.
 */
using System.CommandLine;
using Drasker.Server.Storage;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.Logging.Abstractions;

namespace Drasker.Server.Cli;

/// <summary>
/// The operator's commands on the service's own executable, talking to the same database the settings name.
/// There is no admin endpoint over HTTP: whoever runs these has the machine and its settings.
/// </summary>
public static class OperatorCli
{
    /// <summary>
    /// These names must match the ones given to the Command objects below; IsCommand does not
    /// recognise a group that is missing here.
    /// </summary>
    private static readonly string[] commands = ["codes", "links", "reports"];

    /// <summary>
    /// Looks at the first argument only and minds its case: "codes list" is a command, while "Codes
    /// list", an empty array and a line that starts with --postgres are not.
    /// </summary>
    public static bool IsCommand(string[] args) => args.Length > 0 && commands.Contains(args[0]);

    /// <returns>0 on success, 1 when the thing named was not there or the database failed, 2 for a malformed command.</returns>
    public static async Task<int> RunAsync(string[] args, IConfiguration configuration, TextWriter output, TextWriter error)
    {
        // Recursive lets this option and the next be written after a subcommand, as in "codes list
        // --data-folder x", although they are declared on the root.
        var dataFolder = new Option<string?>("--data-folder") { Description = "folder of the SQLite file (overrides Storage:DataFolder)", Recursive = true };
        var postgres = new Option<string?>("--postgres") { Description = "a PostgreSQL connection string (overrides ConnectionStrings:Postgres)", Recursive = true };
        var root = new RootCommand("Drasker Boxes web service. Without a command it serves; these commands manage its data.");
        root.Options.Add(dataFolder);
        root.Options.Add(postgres);

        // Opens the store for one command and disposes it when the work ends, whether by a return
        // or an exception. It runs from inside the actions, so help or a malformed line opens no
        // database.
        Func<ParseResult, Func<GameStore, Task<int>>, Task<int>> withStore = async (parse, work) =>
        {
            var storage = SettingsLoader.Storage(configuration);
            // An override counts only when it has at least one character; an absent or empty
            // option leaves the configured value in place.
            if (parse.GetValue(dataFolder) is { Length: > 0 } folder) storage.DataFolder = folder;
            if (parse.GetValue(postgres) is { Length: > 0 } connection) storage.PostgresConnectionString = connection;
            await using var store = new GameStore(SqlDialect.For(storage), storage, NullLogger<GameStore>.Instance);
            try
            {
                // Migration comes first because the work expects the current tables.
                await store.MigrateAsync();
                return await work(store);
            }
            catch (Exception e) when (e is StoreUnavailableException or System.Data.Common.DbException or IOException or InvalidOperationException)
            {
                // An inner exception, when there is one, supplies the reason; otherwise the caught
                // exception's own message does. Types outside the filter pass through withStore.
                await error.WriteLineAsync($"The database {store.Name} could not be used: {e.InnerException?.Message ?? e.Message}");
                return 1;
            }
        };

        root.Subcommands.Add(CodeCommands(output, error, withStore));
        root.Subcommands.Add(LinkCommands(output, error, withStore));
        root.Subcommands.Add(ReportCommands(output, withStore));
        var parsed = root.Parse(args);
        // Parse errors are answered before InvokeAsync, so a malformed line ends with 2 and no
        // action runs.
        if (parsed.Errors.Count > 0)
        {
            foreach (var problem in parsed.Errors) await error.WriteLineAsync(problem.Message);
            await error.WriteLineAsync("See --help for the commands and their options.");
            return 2;
        }
        // Passing the writers sends the library's own text, such as help, to the caller's writers
        // instead of the console.
        return await parsed.InvokeAsync(new InvocationConfiguration { Output = output, Error = error });
    }

    /// <summary>
    /// Builds the codes group. Both add and remove trim and upper-case the code, so " abc " and
    /// "ABC" name the same entry; changing one without the other would leave codes that cannot be
    /// removed.
    /// </summary>
    private static Command CodeCommands(TextWriter output, TextWriter error, Func<ParseResult, Func<GameStore, Task<int>>, Task<int>> withStore)
    {
        var code = new Argument<string>("code") { Description = "the code; stored upper-cased" };
        // Neither amount is required, and an omitted one is read as 0: "codes add abc --coins 50"
        // puts ABC with 50 coins and 0 gems. Running add again with only --gems 5 passes 0 coins,
        // not the earlier 50.
        var coins = new Option<int>("--coins") { Description = "coins it pays" };
        var gems = new Option<int>("--gems") { Description = "gems it pays" };
        var add = new Command("add", "add a code, or change what an existing one pays") { code, coins, gems };
        add.SetAction((parse, _) => withStore(parse, async store =>
        {
            var text = parse.GetValue(code)!.Trim().ToUpperInvariant();
            int paidCoins = parse.GetValue(coins), paidGems = parse.GetValue(gems);
            // A code made only of spaces satisfies the parser but is empty after Trim, so it is
            // caught here, with the same 2 as a parse error.
            if (text.Length == 0 || paidCoins < 0 || paidGems < 0)
            {
                await error.WriteLineAsync("A code needs at least one character, and coins and gems cannot be negative.");
                return 2;
            }
            var isNew = await store.PutCodeAsync(new RewardCode(text, paidCoins, paidGems));
            await output.WriteLineAsync($"{(isNew ? "added" : "updated")} {text}: {paidCoins} coins, {paidGems} gems");
            return 0;
        }));

        var list = new Command("list", "list the codes");
        list.SetAction((parse, _) => withStore(parse, async store =>
        {
            foreach (var each in await store.ListCodesAsync()) await output.WriteLineAsync($"{each.Code}\t{each.Coins} coins\t{each.Gems} gems");
            return 0;
        }));

        var removed = new Argument<string>("code");
        var remove = new Command("remove", "remove a code") { removed };
        remove.SetAction((parse, _) => withStore(parse, async store =>
        {
            var text = parse.GetValue(removed)!.Trim().ToUpperInvariant();
            if (await store.RemoveCodeAsync(text))
            {
                await output.WriteLineAsync($"removed {text}");
                return 0;
            }
            await error.WriteLineAsync($"no code {text}");
            return 1;
        }));
        return new Command("codes", "reward codes") { add, list, remove };
    }

    /// <summary>
    /// Builds the links group. Currency is a word on the command line and a number in the store:
    /// gems is 1 and coins is 0, and add and list must agree on that.
    /// </summary>
    private static Command LinkCommands(TextWriter output, TextWriter error, Func<ParseResult, Func<GameStore, Task<int>>, Task<int>> withStore)
    {
        var link = new Argument<string>("link") { Description = "the address the game opens" };
        // Required, because an omitted int would otherwise be read as 0 and pass the amount check
        // as a reward that pays nothing.
        var value = new Option<int>("--value") { Description = "the amount paid the first time it is opened", Required = true };
        var currency = new Option<string>("--currency") { Description = "coins or gems", DefaultValueFactory = _ => "coins" };
        // Any other word is a parse error, so the action can test for gems alone and take the rest
        // as coins.
        currency.AcceptOnlyFromAmong("coins", "gems");
        var add = new Command("add", "add a link reward at the end of the list") { link, value, currency };
        add.SetAction((parse, _) => withStore(parse, async store =>
        {
            var address = parse.GetValue(link)!.Trim();
            var amount = parse.GetValue(value);
            // An absolute address may also have a scheme such as ftp or file, so the scheme is
            // compared too. An amount of 0 passes and -1 does not.
            if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp) || amount < 0)
            {
                await error.WriteLineAsync("A link reward needs an http or https address and an amount of 0 or more.");
                return 2;
            }
            var kind = parse.GetValue(currency) == "gems" ? 1 : 0;
            // The trimmed text is passed on as typed; the parsed uri serves only for the check.
            var id = await store.AddLinkAsync(amount, kind, address);
            await output.WriteLineAsync($"added link {id}: {amount} {(kind == 1 ? "gems" : "coins")} for {address}");
            return 0;
        }));

        var list = new Command("list", "list the link rewards in the order the game shows them");
        list.SetAction((parse, _) => withStore(parse, async store =>
        {
            foreach (var each in await store.ListLinksAsync(CancellationToken.None))
                await output.WriteLineAsync($"{each.Id}\t{each.Value} {(each.Currency == 1 ? "gems" : "coins")}\t{each.Link}");
            return 0;
        }));

        var id = new Argument<long>("id") { Description = "the number shown by links list" };
        var remove = new Command("remove", "remove a link reward") { id };
        remove.SetAction((parse, _) => withStore(parse, async store =>
        {
            var which = parse.GetValue(id);
            if (await store.RemoveLinkAsync(which))
            {
                await output.WriteLineAsync($"removed link {which}");
                return 0;
            }
            await error.WriteLineAsync($"no link {which}");
            return 1;
        }));
        return new Command("links", "link rewards") { add, list, remove };
    }

    /// <summary>
    /// Builds the reports group. The since option sits on the group and is recursive, so list and
    /// export read the same option and filter alike.
    /// </summary>
    private static Command ReportCommands(TextWriter output, Func<ParseResult, Func<GameStore, Task<int>>, Task<int>> withStore)
    {
        var since = new Option<DateTime?>("--since") { Description = "only reports received from this UTC time on", Recursive = true };
        var list = new Command("list", "show the reports, oldest first");
        list.SetAction((parse, _) => withStore(parse, async store =>
        {
            foreach (var report in await store.ListReportsAsync(Utc(parse.GetValue(since))))
            {
                await output.WriteLineAsync($"#{report.Id} {report.ReceivedAt:yyyy-MM-dd HH:mm:ss} UTC from {report.SenderAddress}");
                // Trailing line breaks are cut for the screen so that the blank line below
                // separates the reports; export passes the texts on untrimmed.
                await output.WriteLineAsync(report.Mail.TrimEnd());
                await output.WriteLineAsync(report.Body.TrimEnd());
                await output.WriteLineAsync();
            }
            return 0;
        }));

        var format = new Option<string>("--format") { Description = "json (one object per line) or csv", DefaultValueFactory = _ => "json" };
        format.AcceptOnlyFromAmong("json", "csv");
        var file = new Option<FileInfo?>("--output") { Description = "write to this file instead of the screen" };
        var export = new Command("export", "export the reports with every field") { format, file };
        export.SetAction((parse, _) => withStore(parse, async store =>
        {
            // The reports are fetched before the file is opened, so a query that throws does not
            // empty an existing file.
            var reports = await store.ListReportsAsync(Utc(parse.GetValue(since)));
            var target = parse.GetValue(file);
            // An existing file is replaced, and the encoding writes no byte order mark. Only this
            // writer is disposed here: output belongs to the caller and stays open.
            await using var fileWriter = target == null ? null : new StreamWriter(target.FullName, append: false, new System.Text.UTF8Encoding(false));
            var writer = fileWriter ?? output;
            if (parse.GetValue(format) == "csv") await ReportExport.WriteCsvAsync(reports, writer);
            else await ReportExport.WriteJsonLinesAsync(reports, writer);
            return 0;
        }));
        return new Command("reports", "problem reports") { since, list, export };
    }

    /// <summary>
    /// Gives the time the UTC kind. A Local 10:00 on a machine two hours ahead of UTC becomes
    /// 08:00; a time without a zone is taken as UTC already and stays 10:00. Null, meaning no lower
    /// bound was given, stays null.
    /// </summary>
    private static DateTime? Utc(DateTime? time) => time is { } t ? (t.Kind == DateTimeKind.Local ? t.ToUniversalTime() : DateTime.SpecifyKind(t, DateTimeKind.Utc)) : null;
}
