using Zaltimora.Desktop;

return LaunchOptions.Command(Launcher.Run).Parse(args).Invoke();
