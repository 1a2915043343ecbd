/*
 * Keeps a row of tiles in step with the list of assemblies. Initialize has to run before
 * UpdateElements, which passes the stored commands on to new tiles. A press on a tile goes through
 * _elementViewSelectCommand to Expand, which changes the view alone; the buttons inside the tile
 * run the commands from the context. Icons are remembered by frame id, so a sprite may arrive
 * before or after the tile that needs it.
 */
using Zephlin.Scripts.UI;

namespace Zephlin.Scripts.Core.Constructor.UI;

/// <summary>A row of assembly tiles, of which at most one is expanded.</summary>
public sealed partial class AssembliesCollectionScreenView : BaseScreenView
{
    private readonly Dictionary<string, AssemblyElementView> _views = [];
    private readonly Dictionary<string, Sprite?> _frameIcons = [];
    private readonly ReactiveCommand<string> _elementViewSelectCommand;
    private Context _ctx;

    public AssembliesCollectionScreenView()
        : base(UIRootContainerType.Screens)
    {
        _elementViewSelectCommand = this.Command<string>(Expand);
        // Must come before Layout, which places this scroll view on the page.
        _assembliesScrollRect = ScrollView.Horizontal(_assembliesContainer);
        Add(Layout());
    }

    public void Initialize(Context ctx)
    {
        _ctx = ctx;
        OnClick(_newAssemblyButton, ctx.NewAssemblyButtonCommand);
        OnClick(_returnButton, ctx.ReturnButtonCommand);
    }

    /// <summary>
    /// Removes the tiles of assemblies that are gone, then updates or creates the rest. With two
    /// assemblies both can be removed; when one remains, its canRemove is false.
    /// </summary>
    public void UpdateElements(IReadOnlyList<DroneAssemblyData> assemblies, string? currentId)
    {
        // ToList finishes the lazy query first, because the loop removes entries from the
        // dictionary whose keys the query reads.
        foreach (var goneId in _views.Keys.Except(assemblies.Select(assembly => assembly.AssemblyId)).ToList())
        {
            _views[goneId].Destroy();
            _views.Remove(goneId);
        }

        foreach (var assembly in assemblies)
            UpdateElement(assembly, isCurrent: assembly.AssemblyId == currentId, canRemove: assemblies.Count > 1);
        ShowFrameIcons();
        // Updating a tile collapses it, so the current one is opened again here. A tile that the
        // pilot had opened for another assembly ends up closed.
        Expand(currentId);
    }

    /// <summary>Brings a tile as near to the middle as the row allows.</summary>
    public void ScrollToAssembly(string? assemblyId)
    {
        // The fallback is there because a dictionary lookup throws on a null key. An id without a
        // tile leaves the row where it is.
        if (!_views.TryGetValue(assemblyId ?? "", out var view))
            return;

        view.ScrollIntoView();
        // Shifts the row by the distance between the two centres: a tile centred at 900 in a view
        // centred at 600 adds 300 to the position.
        _assembliesScrollRect.Position += view.Bounds.Center.X - _assembliesScrollRect.Bounds.Center.X;
    }

    public void SetFrameIcon(string frameId, Sprite? sprite)
    {
        _frameIcons[frameId] = sprite;
        ShowFrameIcons();
    }

    private void UpdateElement(DroneAssemblyData assembly, bool isCurrent, bool canRemove)
    {
        // A known tile just gets new values, so its button handlers are not bound a second time.
        if (_views.TryGetValue(assembly.AssemblyId, out var view))
        {
            view.UpdateElement(assembly, isCurrent, canRemove);
            return;
        }

        view = AssemblyTile();
        _views[assembly.AssemblyId] = view;
        _assembliesContainer.Add(view);
        view.Initialize(
            assembly,
            isCurrent,
            canRemove,
            _elementViewSelectCommand,
            _ctx.SelectAssemblyCommand,
            _ctx.EditAssemblyCommand,
            _ctx.RemoveAssemblyCommand
        );
    }

    private void ShowFrameIcons()
    {
        // Goes over all tiles, since either a sprite or a tile's frame may have changed. A tile
        // without a frame, or whose icon has not arrived, gets null.
        foreach (var view in _views.Values)
            view.SetIcon(_frameIcons.GetValueOrDefault(view.FrameId ?? ""));
    }

    private void Expand(string? assemblyId)
    {
        foreach (var (id, view) in _views)
            view.SetExpanded(id == assemblyId);
    }

    public readonly record struct Context(
        ReactiveCommand<string> SelectAssemblyCommand,
        ReactiveCommand<string> EditAssemblyCommand,
        ReactiveCommand<string> RemoveAssemblyCommand,
        ReactiveCommand NewAssemblyButtonCommand,
        ReactiveCommand ReturnButtonCommand
    );
}
