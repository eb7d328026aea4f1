/*
 * Reads two optional arguments and passes them to DesktopGame.Run, whose result becomes the exit
 * code. Without a data folder, the usual one is used.
 */
using System.CommandLine;
using WennasWay.Desktop;

var dataDir = new Option<DirectoryInfo>("--data-dir")
{
    Description = "The folder for progress, settings and your own stages.",
};
var pcEdition = new Option<bool>("--pc-edition") { Description = "Use cursor menus, made for a keyboard or a pad." };
var game = new RootCommand($"{GameWindow.Title}: a daughter runs home, and her father keeps the road clear.")
{
    dataDir, pcEdition,
};
game.SetAction(given =>
    DesktopGame.Run(given.GetValue(dataDir)?.FullName ?? DesktopGame.UsualDataFolder, given.GetValue(pcEdition)));
return game.Parse(args).Invoke();
