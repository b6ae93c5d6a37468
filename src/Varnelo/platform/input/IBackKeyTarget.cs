namespace Varnelo.Platform.Input;

/// <summary>A screen that answers the back key.</summary>
public interface IBackKeyTarget
{
    /// <summary>Whether a press of the back key now would act, and not be ignored as the screen crosses or waits.</summary>
    bool TakesBack { get; }
}
