using System.Globalization;
using Zelna.Engine.Storage;

// Saves generation after generation to the file named on the command line, printing each
// generation once it is on disk, until it is killed. Every entry of a generation carries its
// number, so a reader can tell a whole generation from a mix of two.
var store = new FilePreferenceStore(args[0]);
int generation = store.GetInt("generation");
string filler = new('x', 256 * 1024);
while (true)
{
    generation++;
    store.SetInt("generation", generation);
    for (int i = 0; i < 64; i++) store.SetInt($"n{i}", generation);
    store.SetFloat("f", generation + 0.5f);
    store.SetString("text", generation.ToString(CultureInfo.InvariantCulture) + filler);
    store.Save();
    Console.WriteLine(generation.ToString(CultureInfo.InvariantCulture));
}
