namespace Fernhallow.Game;

/// <summary>Something that is plugged into receivers and pulled out again.</summary>
public interface IElectricPlug
{
    void OnPlugIn(IElectricReceiver? receiver);

    void OnPlugOut(IElectricReceiver? receiver);
}
