using Microsoft.Extensions.Configuration;

namespace Drasker.Server;

/// <summary>
/// The settings in the ASP.NET Core order: appsettings.json beside the executable, the user's own file
/// ($XDG_CONFIG_HOME/drasker-server/appsettings.json), the environment, then the command line.
/// </summary>
public static class SettingsLoader
{
    public static string UserSettingsFile
    {
        get
        {
            var xdg = Environment.GetEnvironmentVariable("XDG_CONFIG_HOME");
            var root = string.IsNullOrEmpty(xdg)
                ? Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".config")
                : xdg;
            return Path.Combine(root, "drasker-server", "appsettings.json");
        }
    }

    /// <summary>Adds the user's file, then the environment and command line again so that they still win.</summary>
    public static void AddUserLayers(IConfigurationBuilder configuration, string[] args)
    {
        configuration.AddJsonFile(UserSettingsFile, optional: true, reloadOnChange: false);
        configuration.AddEnvironmentVariables();
        configuration.AddCommandLine(args);
    }

    /// <summary>The same layers for the operator's commands, which start no web host.</summary>
    public static IConfigurationRoot ForCommands()
    {
        var builder = new ConfigurationBuilder()
            .SetBasePath(AppContext.BaseDirectory)
            .AddJsonFile("appsettings.json", optional: true, reloadOnChange: false);
        AddUserLayers(builder, []);
        return builder.Build();
    }

    public static StorageSettings Storage(IConfiguration configuration)
    {
        var storage = configuration.GetSection("Storage").Get<StorageSettings>() ?? new StorageSettings();
        var postgres = configuration.GetConnectionString("Postgres");
        if (!string.IsNullOrWhiteSpace(postgres)) storage.PostgresConnectionString = postgres;
        return storage;
    }
}
