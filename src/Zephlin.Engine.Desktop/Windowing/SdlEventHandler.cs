using SDL;

namespace Zephlin.Engine.Desktop.Windowing;

public delegate void SdlEventHandler(in SDL_Event sdlEvent, InputSystem input);
