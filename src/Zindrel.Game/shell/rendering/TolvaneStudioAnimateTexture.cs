/// <summary>Scrolls textures and plays flip-books on the materials of its object's renderer.</summary>
public sealed class TolvaneStudioAnimateTexture : Component
{
    private const int Invalid = -1;

    public List<AnimatedTexture> texturesToAnimate = [];

    /// <summary>
    /// Filled in Start and indexed by each slot's matIndex; entries can be null.
    /// </summary>
    private Material?[] mats = [];

    /// <summary>
    /// The member names are data: GetTextureName builds the shader property names from them, so
    /// renaming one changes the property that is animated.
    /// </summary>
    public enum TolvaneStudioTexture
    {
        MainTexture,
        SpecularMap,
        EmissiveMap,
        DetailMap,
        LightmapTex,
        MatCapTexture,
        NormalMap,
        Layer1Texture,
        Layer2Texture,
        Layer3Texture,
        TransparencyMaskText,
        HeightColorsTex,
        ShadowOverlayTex,
        TopTex,
        NormalTopTex,
    }

    /// <summary>
    /// MainTexture becomes "_MainTex" and NormalMap "_NormalTex". The replacement is
    /// case-sensitive, so LightmapTex keeps its "map" and becomes "_LightmapTex".
    /// </summary>
    public static string GetTextureName(TolvaneStudioTexture texture) =>
        "_" + texture.ToString().Replace("Texture", "Tex").Replace("Map", "Tex");

    protected override void Start()
    {
        if (texturesToAnimate.Count == 0)
            return;

        mats = Get<MeshRenderer>().Materials;
        foreach (var slot in texturesToAnimate)
        {
            // A slot with a bad index or a null material is logged and left unbound; the other
            // slots still run.
            if (slot.matIndex < 0 || slot.matIndex >= mats.Length)
                Log.Error($"{TolvaneStudio.NAME}: Invalid material index {slot.matIndex}");
            else if (mats[slot.matIndex] is { } material)
                slot.Bind(material);
            else
                Log.Error($"{TolvaneStudio.NAME}: Null material at index {slot.matIndex}");
        }
    }

    protected override void Update()
    {
        foreach (var slot in texturesToAnimate)
        {
            // IsBound is tested first because an unbound slot may hold an index outside mats.
            if (!slot.IsBound || mats[slot.matIndex] is not { } material)
                continue;
            slot.Scroll(material);
            slot.Flip(material);
        }
    }

    public sealed class AnimatedTexture
    {
        public int matIndex;
        public TolvaneStudioTexture texture;

        /// <summary>Texture units a second.</summary>
        public Vector2 speed;

        /// <summary>Swings the scrolling to and fro, at <see cref="frequency"/> radians a second.</summary>
        public bool pingPong;

        public float frequency;
        public int FPS;
        public Sprite[] frames = [];

        private bool isTriplanar;
        private int textureID = Invalid;
        private Vector2 currentUV;
        private int currentFrame;
        private float currentFrameTime;

        internal bool IsBound => textureID != Invalid;

        /// <summary>
        /// Looks up the property id once, for use in each frame, and starts from the material's
        /// present offset so that scrolling begins without a jump. The triplanar test also matches
        /// the URP variant, whose name begins with the same text.
        /// </summary>
        internal void Bind(Material material)
        {
            isTriplanar = material.Shader.Name.Contains(TolvaneStudio.TRIPLANAR_SHADER);
            textureID = Material.PropertyId(GetTextureName(texture));
            currentUV = material.GetTextureOffset(textureID);
        }

        internal void Scroll(Material material)
        {
            if (speed == Vector2.Zero)
                return;

            // The sine runs from -1 to 1 and scales the speed, not the position, so the texture
            // slows, stops and turns back.
            float swing = pingPong ? MathF.Sin(GameTime.Now * frequency) : 1;
            float wrap = isTriplanar ? TolvaneStudio.TRIPLANAR_UV_SCALE : 1;
            var moved = currentUV + speed * swing * GameTime.Delta;
            // Wrapping keeps the offset small, so float precision doesn't fade over a long
            // session. With a wrap of 1, 1.05 becomes 0.05; a negative offset keeps its sign.
            currentUV = new Vector2(moved.X % wrap, moved.Y % wrap);
            material.SetTextureOffset(textureID, currentUV);
        }

        internal void Flip(Material material)
        {
            if (frames.Length == 0 || FPS < 1)
                return;

            float period = 1f / FPS;
            currentFrameTime += GameTime.Delta;
            // At 10 FPS the period is 0.1 s. An accumulated 0.25 s advances two frames and leaves
            // 0.05 s for the next update, so slow rendering skips frames without slowing the
            // animation.
            int passed = (int)(currentFrameTime / period);
            if (passed < 1)
                return;

            currentFrame = (currentFrame + passed) % frames.Length;
            currentFrameTime -= passed * period;
            material.SetTexture(textureID, frames[currentFrame]);
        }
    }
}
