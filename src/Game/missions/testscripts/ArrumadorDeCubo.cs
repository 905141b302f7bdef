namespace Windsock.Game;

/// <summary>A trial of moving the stickers of a puzzle cube: it starts solved, and then every column is turned upwards.</summary>
public sealed class ArrumadorDeCubo : Component
{
    public const int Faces = 6;
    public const int Size = 3;

    /// <summary>By face, row and column: the face that the sticker belongs to.</summary>
    public readonly int[,,] cubo = new int[Faces, Size, Size];

    public void moverFaceColunaParaCima(int column)
    {
        for (int row = 0; row < Size; row++)
        {
            (cubo[0, row, column], cubo[1, row, column], cubo[3, row, column], cubo[5, row, column]) =
                (cubo[1, row, column], cubo[3, row, column], cubo[5, row, column], cubo[0, row, column]);
        }
    }

    protected override void OnStart()
    {
        for (int face = 0; face < Faces; face++)
        {
            for (int row = 0; row < Size; row++)
            {
                cubo[face, row, 0] = cubo[face, row, 1] = cubo[face, row, 2] = face;
                Log.Info($"{face} :{cubo[face, row, 0]} {cubo[face, row, 1]} {cubo[face, row, 2]}");
            }

            Log.Info("");
        }

        for (int column = 0; column < Size; column++)
        {
            moverFaceColunaParaCima(column);
        }
    }
}
