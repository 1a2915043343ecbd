using SDL;

namespace Zephlin.Engine.Desktop.Windowing;

/// <summary>Hears an event from SDL's queue.</summary>
public delegate void SdlEventHandler(in SDL_Event sdlEvent, InputSystem input);
