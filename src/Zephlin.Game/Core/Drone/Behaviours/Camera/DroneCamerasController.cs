namespace Zephlin.Scripts.Core;

/// <summary>Owns the on-board camera: its pose and lens, its interference and whether its signal is lost.</summary>
/// <param name="cameras">Further cameras to switch between.</param>
public sealed class DroneCamerasController(Camera mainCamera, params Camera[] cameras) : Component
{
    private CameraInterferenceEffect? _interferenceEffect;
    private int _currentCameraIndex;
    private bool _switchEnabled = true;

    public Camera MainCamera => mainCamera;

    public bool IsVideoSignalLost { get; set; }

    public void Initialize()
    {
        foreach (var camera in cameras)
            camera.Object.Active = false;
        mainCamera.Object.Active = true;
    }

    /// <summary>The camera is a child of the drone, so it keeps this world pose relative to it from now on.</summary>
    public void UpdateMainCamera(float fov, Vector3 position, Quaternion rotation)
    {
        mainCamera.FieldOfView = fov;
        mainCamera.Object.SetPose(position, rotation);
    }

    public void EnableCamerasSwitch(bool isSwitchEnabled) => _switchEnabled = isSwitchEnabled;

    public void SwitchToNextCamera()
    {
        if (!_switchEnabled || cameras is [])
            return;

        cameras[_currentCameraIndex].Object.Active = false;
        _currentCameraIndex = (_currentCameraIndex + 1) % cameras.Length;
        cameras[_currentCameraIndex].Object.Active = true;
    }

    public void SetVideoSignalLost(bool isLost) => IsVideoSignalLost = isLost;

    public void Reset() => IsVideoSignalLost = false;

    public void SetCameraInterference(bool enabled, float level)
    {
        _interferenceEffect ??= mainCamera.Object.Get<CameraInterferenceEffect>();
        if (_interferenceEffect is not null)
            _interferenceEffect.SetState(enabled, level);
        else if (enabled)
            Log.Error("[DroneCamerasController] CameraInterferenceEffect is missing on the main camera.");
    }
}
