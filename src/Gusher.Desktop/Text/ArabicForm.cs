namespace Gusher.Desktop.Text;

/// <summary>The contextual shape of an Arabic letter.</summary>
public enum ArabicForm
{
    Isolated,
    Final,
    Initial,
    Medial,
}
