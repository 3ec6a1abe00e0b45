using Throngway.Content;
using Throngway.Desktop;
using Throngway.Engine.Hosting;

var setup = new GameSetup();
GameContent.Install(setup);
using var host = new DesktopHost();
GameLoop.Start(host, setup);
host.Run();
GameLoop.Quit();
