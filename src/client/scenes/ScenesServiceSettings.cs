namespace Qorvel.Client;

/// <summary>How scenes are found: by name or by address.</summary>
public enum SCENES_CONTROLLER_TYPE { REGULAR, ADDRESSABLES }

/// <summary>Chooses the controller of the scenes service.</summary>
public sealed class ScenesServiceSettings
{
    [Stored] private SCENES_CONTROLLER_TYPE _scenesControllerType = SCENES_CONTROLLER_TYPE.REGULAR;

    public static ScenesServiceSettings? Instance =>
        ConfigGetter.GetConfigOrCreateInEditor<ScenesServiceSettings>("QorvelServices/Core", "ScenesService");

    public SCENES_CONTROLLER_TYPE ScenesControllerType => _scenesControllerType;
}
