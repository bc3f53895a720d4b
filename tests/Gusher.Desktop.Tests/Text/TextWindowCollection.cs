/*
 * Puts the test classes that join this collection by Name on one shared TextWindowFixture and
 * keeps the collection from running in parallel with others.
 */
namespace Gusher.Desktop.Tests.Text;

[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class TextWindowCollection : ICollectionFixture<TextWindowFixture>
{
    public const string Name = "Text window";
}
