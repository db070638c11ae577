/*
 * Hands the arguments to Launcher.Run and exits with its code.
 */
using Drasker.App;

return Launcher.Run(args);
