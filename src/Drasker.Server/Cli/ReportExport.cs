using System.Globalization;
using System.Text;
using System.Text.Json;
using Drasker.Server.Storage;

namespace Drasker.Server.Cli;

public static class ReportExport
{
    private static readonly JsonSerializerOptions json = new() { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>One JSON object per report and line, every field exactly as stored.</summary>
    public static async Task WriteJsonLinesAsync(IEnumerable<Report> reports, TextWriter writer)
    {
        foreach (var report in reports)
        {
            var line = JsonSerializer.Serialize(new
            {
                id = report.Id,
                receivedAt = report.ReceivedAt.ToString("O", CultureInfo.InvariantCulture),
                sender = report.SenderAddress,
                mail = report.Mail,
                body = report.Body,
            }, json);
            await writer.WriteLineAsync(line);
        }
    }

    /// <summary>
    /// RFC 4180 CSV. A cell that a spreadsheet would run as a formula (it starts with = + - @ or a control
    /// character) gets a leading apostrophe; the JSON export keeps such texts untouched.
    /// </summary>
    public static async Task WriteCsvAsync(IEnumerable<Report> reports, TextWriter writer)
    {
        await writer.WriteLineAsync("id,received_at,sender,mail,body");
        foreach (var report in reports)
        {
            var cells = new[]
            {
                report.Id.ToString(CultureInfo.InvariantCulture),
                report.ReceivedAt.ToString("O", CultureInfo.InvariantCulture),
                report.SenderAddress, report.Mail, report.Body,
            };
            await writer.WriteLineAsync(string.Join(',', cells.Select(Cell)));
        }
    }

    internal static string Cell(string text)
    {
        if (text.Length > 0 && (text[0] is '=' or '+' or '-' or '@' or '\t' or '\r')) text = "'" + text;
        if (text.IndexOfAny([',', '"', '\n', '\r']) < 0) return text;
        var quoted = new StringBuilder(text.Length + 2).Append('"');
        foreach (var c in text) quoted.Append(c == '"' ? "\"\"" : c.ToString());
        return quoted.Append('"').ToString();
    }
}
