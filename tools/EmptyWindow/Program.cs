// Opens a window, shows one cleared picture in it and says so: what every start of the game costs at the least.
using var window = new AppWindow("十杰对决");
window.BeginPicture(window.Viewport).Clear();
window.Present();
Console.Error.WriteLine("showing nothing");
