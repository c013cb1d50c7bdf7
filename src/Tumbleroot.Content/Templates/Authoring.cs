namespace Tumbleroot.Content.Templates;

/// <summary>The words that every kind of template uses on its objects.</summary>
public static class Authoring
{
    extension(SceneObject authored)
    {
        public SceneObject Hidden()
        {
            authored.IsActive = false;
            return authored;
        }

        /// <summary>Makes the object an entity with the providers' records.</summary>
        public void AsEntity(params EntityProvider[] providers)
        {
            authored.Add(new ConvertToEntity());
            foreach (var provider in providers)
                authored.Add(provider);
        }
    }
}
