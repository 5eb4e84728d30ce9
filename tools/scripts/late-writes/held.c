// Holds each small block that the process frees back for a while, filled with a known pattern, and then tells of any
// whose bytes changed meanwhile: a write into memory after it was freed, by whichever thread, caught in the act rather
// than by the allocator long after. Reports go to the file named by LATE_WRITES_LOG, one line each.
#define _GNU_SOURCE
#include <fcntl.h>
#include <malloc.h>
#include <pthread.h>
#include <stdint.h>
#include <stdio.h>
#include <stdlib.h>
#include <string.h>
#include <unistd.h>

extern void __libc_free(void *);

// Some thousands of frees pass in a millisecond; a late write comes within microseconds of its block's free.
#define HELD 8192
#define LARGEST 512

static struct { void *block; size_t size; int fence; } held[HELD];
static unsigned next;
static pthread_mutex_t gate = PTHREAD_MUTEX_INITIALIZER;
static unsigned long frees, fences, changed, changedFences;
static int log_fd = 2;

// The software GL driver's fence: a lock word at 8 and its owner at 16, then a condition whose waiters are counted
// within it, and from 96 whether it was issued, the number of threads that signal it and how many have. Its pattern
// keeps the condition without waiters, so that a late broadcast returns at once, and marks the lock and its owner,
// which a late unlock clears.
static int is_fence(const uint32_t *words, size_t size) {
    return (size == 120 || size == 136) && words[24] == 1 && words[25] != 0 && words[25] <= 256 && words[26] == words[25];
}

static void fill(unsigned char *block, size_t size, int fence) {
    if (fence) {
        memset(block, 0, size);
        memset(block + 8, 0x11, 4);
        memset(block + 16, 0x22, 4);
    } else {
        memset(block, 0xA5, size);
    }
}

static void check(unsigned char *block, size_t size, int fence) {
    unsigned char wanted[LARGEST];
    fill(wanted, size, fence);
    if (memcmp(wanted, block, size) == 0)
        return;
    changed++;
    changedFences += fence;
    char line[640];
    int at = snprintf(line, sizeof line, "late write: a freed block of %zu bytes%s, at", size, fence ? ", a fence" : "");
    for (size_t offset = 0; offset < size && at < 560; offset += 4) {
        if (memcmp(wanted + offset, block + offset, 4) != 0)
            at += snprintf(line + at, sizeof line - at, " +%zu=%08x", offset, *(uint32_t *)(block + offset));
    }
    line[at++] = '\n';
    (void)!write(log_fd, line, at);
}

void free(void *pointer) {
    if (!pointer)
        return;
    size_t size = malloc_usable_size(pointer);
    if (size > LARGEST) {
        __libc_free(pointer);
        return;
    }

    int fence = is_fence(pointer, size);
    fill(pointer, size, fence);
    pthread_mutex_lock(&gate);
    unsigned slot = next++ % HELD;
    void *oldest = held[slot].block;
    size_t oldestSize = held[slot].size;
    int oldestFence = held[slot].fence;
    held[slot].block = pointer;
    held[slot].size = size;
    held[slot].fence = fence;
    frees++;
    fences += fence;
    if (oldest)
        check(oldest, oldestSize, oldestFence);
    pthread_mutex_unlock(&gate);
    if (oldest)
        __libc_free(oldest);
}

__attribute__((constructor)) static void open_log(void) {
    const char *path = getenv("LATE_WRITES_LOG");
    if (path && *path)
        log_fd = open(path, O_WRONLY | O_CREAT | O_APPEND | O_CLOEXEC, 0644);
    if (log_fd < 0)
        log_fd = 2;
}

__attribute__((destructor)) static void tell_totals(void) {
    if (frees < 1000000)
        return;
    char line[200];
    int at = snprintf(line, sizeof line, "held back %lu small frees, %lu of them fences: %lu changed, %lu of them fences\n",
                      frees, fences, changed, changedFences);
    (void)!write(log_fd, line, at);
}
