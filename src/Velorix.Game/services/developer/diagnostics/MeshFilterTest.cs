namespace Velorix.Game;

/// <summary>For comparing meshes: add it to a node to give a renderer the next mesh of a list every second.</summary>
public sealed class MeshFilterTest : Component
{
    public required MeshRenderer m_baseObject;
    public required Mesh[] m_MeshArray;

    private float timer;
    private int shown;

    protected override void OnFrame()
    {
        timer += Time.Delta;
        if (timer < 1 || m_MeshArray.Length == 0)
            return;

        timer = 0;
        shown = (shown + 1) % m_MeshArray.Length;
        m_baseObject.Mesh = m_MeshArray[shown];
    }
}
