namespace Qorvel.Client;

/// <summary>A view for the UI service's single HUD slot.</summary>
public abstract class AHudView<TConfig> : AUIView<TConfig> where TConfig : AAssetConfig;
