using Raylib_cs;

// The floor for the game's start-up time: a raylib window, the same flags, one drawn frame, then exit.
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.HighDpiWindow);
Raylib.InitWindow(1280, 720, "bare");
Raylib.InitAudioDevice();
Raylib.BeginDrawing();
Raylib.ClearBackground(Color.RayWhite);
Raylib.DrawText("one frame", 20, 20, 40, Color.DarkGray);
Raylib.EndDrawing();
Raylib.CloseAudioDevice();
Raylib.CloseWindow();
