namespace Fernhallow.Engine;

/// <summary>Cuts off whatever its children draw outside its rectangle. For screen canvases.</summary>
public class ClipArea : UIComponent;
