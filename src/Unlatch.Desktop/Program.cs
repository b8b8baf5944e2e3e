using Unlatch.Desktop.Sdl;
using var w = GameWindow.Open(null, args.Length>0);
using var s = SoundCard.TryOpen(new("/tmp"));
Console.WriteLine($"{w.Screen.Description} {w.PixelSize} {s}");
for (int i=0;i<20;i++){ SDL.SDL3.SDL_PumpEvents(); w.Screen.BeginFrame(w.PixelSize)!.Clear(SkiaSharp.SKColors.Orange); w.Screen.Present(); Thread.Sleep(50);}
