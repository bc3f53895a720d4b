namespace Gusher.Game.Headquarters;

/// <summary>A panel of <see cref="BuildTab"/>s: told which tab was selected, it unselects the others.</summary>
public interface ITabbedPanel
{
    void SwitchPanel(int index);
}
