namespace Cinderframe.Platform.Buildings;

/// <summary>What fills a cell of a floor plan. Each value is the character that draws it.</summary>
public enum CellKind
{
    Outside = ' ',
    Wall = '#',
    Floor = '.',
    Hall = ',',
    Grating = ':',
    Lane = '_',
    Beacon = '*',
    Bridge = '=',
    Shaft = '^',
    Channel = '~',
    Railing = '-',
    Cover = '+',
    Pillar = '!',
    Machine = '%',
}
