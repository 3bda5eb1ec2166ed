namespace Fernhallow.Game.QMW.SaveSystem.Test;

/// <summary>A pair of buttons for the object layer's save and load, and values to try them on.</summary>
public class SaveBase : Component
{
    public int saveValue;
    public int loadValue = 10;

    public void ClickSave() => QMWSaveMgr.QMWSaveAll();

    public void ClickLoad() => QMWSaveMgr.QMWLoadAll();
}

public class SaveImpl : SaveBase;

public class SaveNotImpl : SaveBase;

public class SaveReflect : Component
{
    public int field1;
    public int field2 = 10;
    public string field3 = "233";
}
