using Drasker.Server;
using Drasker.Server.Cli;

// "codes", "links" and "reports" are the operator's commands; anything else starts the web service.
return OperatorCli.IsCommand(args)
    ? await OperatorCli.RunAsync(args, SettingsLoader.ForCommands(), Console.Out, Console.Error)
    : await ServerHost.RunAsync(args);
