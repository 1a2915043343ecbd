namespace Zephlin.Content.Maps.Courses;

/// <summary>The build of a race gate.</summary>
public enum GateShape
{
    /// <summary>A rectangle on two legs.</summary>
    Frame,

    /// <summary>A hoop on a pole.</summary>
    Ring,

    /// <summary>A level hoop to dive through, held by stays.</summary>
    Dive,
}
