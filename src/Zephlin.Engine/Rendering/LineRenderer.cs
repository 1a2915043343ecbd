/*
 * Turns world points into a tube mesh on a child object, which then moves with this one. Assigning
 * the points destroys the old child and builds another, or none for fewer than two points; editing
 * the assigned list in place rebuilds nothing. Enabling and disabling only switch the child.
 */
namespace Zephlin.Engine.Rendering;

/// <summary>Draws a line through points of the world.</summary>
public sealed class LineRenderer(Material material, float widthMetres) : Component
{
    private const int Sides = 6;

    private SceneObject? _line;

    public IReadOnlyList<Vector3> Points
    {
        get;
        set
        {
            field = value;
            _line?.Destroy();
            _line = value.Count < 2 ? null : BuildLine();
        }
    } = [];

    protected override void OnEnable() => _line?.Active = true;

    protected override void OnDisable() => _line?.Active = false;

    private SceneObject BuildLine()
    {
        // Points can be assigned while the component is disabled, so the child starts in the same
        // state.
        var line = new SceneObject("Line") { Active = Enabled };
        line.Add(
            new MeshRenderer(Tube.Along([.. Points.Select(Object.ToLocal)], widthMetres / 2, Sides), material)
            {
                CastsShadows = false,
            }
        );
        return Object.AddChild(line);
    }
}
