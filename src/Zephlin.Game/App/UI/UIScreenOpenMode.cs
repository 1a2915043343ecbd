namespace Zephlin.Scripts.UI;

/// <summary>What opening a screen does to those that are open.</summary>
public enum UIScreenOpenMode
{
    /// <summary>Closes every open screen first.</summary>
    Single = 0,

    /// <summary>Opens above the others.</summary>
    Overlay = 1,

    /// <summary>Hides the others, and shows them again when it closes.</summary>
    PushSingle = 2,
}
