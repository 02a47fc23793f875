/*
 * Runs the launcher with the parsed options and returns the exit code.
 */
using Zaltimora.Desktop;

return LaunchOptions.Command(options => Launcher.Run(options)).Parse(args).Invoke();
