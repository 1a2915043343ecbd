namespace Zephlin.Scripts.Core.Constructor;

/// <summary>The pilot's assemblies as the whole app sees them, and the commands that change them.</summary>
public sealed class ConstructorContext : BaseDisposable
{
    public ConstructorContext() =>
        this.AddDisposables(
            CurrentAssemblyId,
            EditingAssemblyId,
            Assemblies,
            StartEditingAssemblyCommand,
            FinishEditingAssemblyCommand,
            RenameEditingAssemblyCommand,
            SelectPartCommand,
            ClearCurrentAssemblyPartTypeCommand,
            ClearCurrentAssemblyCommand,
            CreateAssemblyWithFrameIdCommand,
            SelectAssemblyCommand,
            RemoveAssemblyCommand
        );

    /// <summary>The assembly that flies, and that the lobby shows.</summary>
    public ReactiveProperty<string?> CurrentAssemblyId { get; } = new();

    /// <summary>The assembly that is open in the constructor screen.</summary>
    public ReactiveProperty<string?> EditingAssemblyId { get; } = new();

    /// <summary>A new list after every change, also a change inside one assembly.</summary>
    public ReactiveProperty<IReadOnlyList<DroneAssemblyData>> Assemblies { get; } = new([]);

    public ReactiveCommand<string> StartEditingAssemblyCommand { get; } = new();

    public ReactiveCommand FinishEditingAssemblyCommand { get; } = new();

    public ReactiveCommand<string> RenameEditingAssemblyCommand { get; } = new();

    public ReactiveCommand<BaseDronePartConfig> SelectPartCommand { get; } = new();

    /// <summary>Takes the parts of one type off the assembly being edited.</summary>
    public ReactiveCommand<string> ClearCurrentAssemblyPartTypeCommand { get; } = new();

    /// <summary>Strips the assembly being edited down to its frame.</summary>
    public ReactiveCommand ClearCurrentAssemblyCommand { get; } = new();

    public ReactiveCommand<string> CreateAssemblyWithFrameIdCommand { get; } = new();

    public ReactiveCommand<string> SelectAssemblyCommand { get; } = new();

    public ReactiveCommand<string> RemoveAssemblyCommand { get; } = new();

    public DroneAssemblyData? GetAssemblyById(string? assemblyId) =>
        string.IsNullOrEmpty(assemblyId)
            ? null
            : Assemblies.Value.FirstOrDefault(assembly => assembly.AssemblyId == assemblyId);

    public DroneAssemblyData? GetCurrentAssemblyFromId() => GetAssemblyById(CurrentAssemblyId.Value);

    public DroneAssemblyData? GetEditingAssemblyFromId() => GetAssemblyById(EditingAssemblyId.Value);
}
